namespace Carvona.Game.Rider;

/// <summary>The box by which the menu camera sizes up a ride.</summary>
public readonly record struct MinMaxVector3(Bounds Box)
{
    /// <summary>The length of the diagonal.</summary>
    public float MaximumSize() => Box.Size.Length();

    public static MinMaxVector3 AssignHighestOffsets(MinMaxVector3 source, MinMaxVector3 assignee) =>
        new(source.Box.Including(assignee.Box));
}

namespace Carvona.Engine.UI;

/// <summary>What a row and a column have in common: children one after the other, with spare room shared by their flex.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>Gives every child the full height of a row, or the full width of a column.</summary>
    public bool FillAcross { get; set => Resize(ref field, value); }

    /// <summary>The length of each item along the line.</summary>
    private protected List<float> Lengths { get; } = [];

    private protected bool Fills(UIRect item) => FillAcross || item.Wishes is { FillAcross: true };

    /// <summary>Shares the room among the flexible items and answers what is still spare; negative when the line overflows.</summary>
    private protected float ShareByFlex(float room)
    {
        var totalFlex = 0f;
        foreach (var item in Items)
            totalFlex += item.Wishes?.Flex ?? 0;

        var spare = Spare(room);
        for (var i = 0; i < Items.Count && totalFlex > 0; i++)
            Lengths[i] = MathF.Max(0, Lengths[i] + spare * (Items[i].Wishes?.Flex ?? 0) / totalFlex);

        return Spare(room);
    }

    private protected float Spare(float room)
    {
        foreach (var length in Lengths)
            room -= length;

        return room - Gaps(Lengths.Count);
    }
}

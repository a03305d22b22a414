namespace Carvona.Content.Characters;

/// <summary>The look of a character, part by part. Figures face +x and stand on y = 0.</summary>
public sealed record Figure
{
    /// <summary>Face, hair and hat, about the centre of the head.</summary>
    public required Model Head { get; init; }

    public required EyePair Eyes { get; init; }

    /// <summary>What swings at the back of the head, such as a ponytail; about the centre of the head.</summary>
    public Model Plume { get; init; } = Model.Empty;

    public required Model Torso { get; init; }

    /// <summary>What hangs from the shoulders and flutters.</summary>
    public Model Cape { get; init; } = Model.Empty;

    public required LimbLook Arm { get; init; }

    /// <summary>None for a figure with a <see cref="FishTail"/>.</summary>
    public LimbLook? Leg { get; init; }

    /// <summary>Hangs from the hips and bends as the near leg would.</summary>
    public Model FishTail { get; init; } = Model.Empty;

    /// <summary>The end of the <see cref="FishTail"/>, which lies as a foot would.</summary>
    public Model Fluke { get; init; } = Model.Empty;
}

/// <summary>The whites, which blink, and the irises, which also look about.</summary>
public sealed record EyePair(Model Whites, Model Irises);

/// <summary>The three parts of a left arm or leg, each hanging from its own joint.</summary>
public sealed record LimbLook(Model Upper, Model Lower, Model End);

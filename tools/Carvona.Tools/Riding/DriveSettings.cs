namespace Carvona.Tools;

/// <summary>Who rides a test drive, and how.</summary>
public sealed record DriveSettings
{
    /// <summary>The level, 1 to 20, of the ride's speed, acceleration and strength and of the character's balance and boost.</summary>
    /// <remarks>None for what the design sheet recommends, with its ride; outside the campaign that is level 1.</remarks>
    public int? Stats { get; init; }

    /// <summary>None for the one that a new player has.</summary>
    public string? Ride { get; init; }

    public string? Character { get; init; }

    public Tactic Tactic { get; init; } = new();

    /// <summary>Starts again from standing at every checkpoint, as after a crash there.</summary>
    public bool RestartsAtCheckpoints { get; init; }

    /// <summary>World x of the places where the rider falls once each, as a player who makes mistakes there.</summary>
    public float[] FallsAt { get; init; } = [];

    public int MaxRetries { get; init; } = 60;
}

namespace Carvona.Tools;

/// <summary>Who rides a test drive, and how.</summary>
public sealed record DriveSettings
{
    /// <summary>The level, 1 to 20, of the ride's speed, acceleration and strength and of the character's balance and boost.</summary>
    public int Stats { get; init; } = 1;

    /// <summary>None for the one that a new player has.</summary>
    public string? Ride { get; init; }

    public string? Character { get; init; }

    public Tactic Tactic { get; init; } = new();

    public int MaxRetries { get; init; } = 5;
}

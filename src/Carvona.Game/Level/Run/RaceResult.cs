namespace Carvona.Game.Level;

/// <summary>
/// What a finished campaign race or player's level pays, worked out once by the race at its finish (<see cref="RaceRewards"/>).
/// What the finish puts in the save, the achievements and the analytics read it; the results screen counts its own stars from its
/// <see cref="StarMetric"/> and shows and pays those (<see cref="ResultsStarCount"/>).
/// </summary>
public sealed record RaceResult
{
    /// <summary>The result of no race: the results screen shown without a finish shows zeros.</summary>
    public static readonly RaceResult None = new();

    public GameMode Mode { get; init; }

    /// <summary>What the stars are judged on: the finish time in the campaign, the retries on a player's level, else 0.</summary>
    public float StarMetric { get; init; }

    public int Stars { get; init; }

    /// <summary>The run's counters; its coins were doubled as they were earned while the coin doubler was on.</summary>
    public ScoreManager.ScoreCollection Run { get; init; }

    /// <summary>2 while the coin doubler is on, else 1: it doubles the stars' gold as well.</summary>
    public int CoinDoubler { get; init; } = 1;

    /// <summary>The gold of the star bundles, doubled by the coin doubler.</summary>
    public int StarGold { get; init; }

    public int StarExperience { get; init; }

    public int StuntExperience { get; init; }

    public bool IsNewBest { get; init; }

    /// <summary>The run's coins and the gold of the stars that the finish counted, for the gold quest and the races' gold total.</summary>
    public int Gold => (int)Run.gameScore + StarGold;

    /// <summary>The experience of the race, already in the save when the results come up.</summary>
    public int Experience => StarExperience + StuntExperience;
}

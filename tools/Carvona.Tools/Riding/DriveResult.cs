namespace Carvona.Tools;

/// <param name="Crashes">Where and why, for each attempt that failed.</param>
public sealed record DriveResult(string Name, bool IsFinished, float Seconds, int Retries, IReadOnlyList<string> Crashes)
{
    public int Coins { get; init; }
    public int CoinsOnCourse { get; init; }

    /// <summary>None when the course has no diamond.</summary>
    public bool? HasDiamond { get; init; }

    public int Flips { get; init; }
    public float Metres { get; init; }

    /// <summary>Where the ride ended, in the world.</summary>
    public float EndX { get; init; }

    /// <summary>Where, in the world, the first crash that was not asked for happened; none in a ride without one.</summary>
    public float? CrashX { get; init; }

    /// <summary>The place to take more care before: the first crash, or where the ride ended.</summary>
    public float TroubleX => CrashX ?? EndX;

    public override string ToString()
    {
        var diamond = HasDiamond switch { null => "none", true => "yes", false => "missed" };
        var line = FormattableString.Invariant(
            $"{Name,-14} {(IsFinished ? "finished" : "NOT FINISHED"),-12} {Seconds,6:0.00} s {Metres,5:0} m  retries {Retries}  ");
        return string.Join("\n    ", Crashes.Prepend($"{line}coins {Coins,3}/{CoinsOnCourse,-3}  diamond {diamond,-6}  flips {Flips}"));
    }
}

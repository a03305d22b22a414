namespace Carvona.Tools;

/// <summary>Learns a course as a player does: after each crash it rides again from the start, with more care before that place.</summary>
public sealed class Rehearsal(Func<DriveSettings, DriveResult> ride)
{
    /// <summary>The first run without a crash, or the one that got furthest.</summary>
    public Take Learn(DriveSettings settings)
    {
        var best = Ride(settings);
        while (!best.Result.IsFinished && Retakes(best, best.Result.TroubleX).FirstOrDefault(take => GetsPast(take, best)) is { } better)
            best = better;
        return best;
    }

    /// <summary>A run without a crash that takes the diamond at this x, if there is one.</summary>
    public Take? FetchDiamond(Take clean, float x) => Retakes(clean, x).Prepend(clean)
        .Where(take => take.Result.HasDiamond == true)
        .Select(take => take.Result.IsFinished ? take : Learn(take.Settings))
        .FirstOrDefault(take => take.Result is { IsFinished: true, HasDiamond: true });

    private static bool GetsPast(Take take, Take before) => take.Result.IsFinished || take.Result.TroubleX > before.Result.TroubleX + Care.Progress;

    private IEnumerable<Take> Retakes(Take take, float x) =>
        Care.Remedies.Select(remedy => Ride(take.Settings with { Tactic = take.Settings.Tactic.With(remedy.Around(x)) }));

    /// <summary>One attempt, but for the restarts after the falls that it is given.</summary>
    private Take Ride(DriveSettings settings) => new(settings, ride(settings with { MaxRetries = settings.FallsAt.Length }));

    public sealed record Take(DriveSettings Settings, DriveResult Result);
}

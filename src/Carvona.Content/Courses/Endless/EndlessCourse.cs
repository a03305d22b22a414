namespace Carvona.Content.Courses;

/// <summary>One link of a daily race. It begins and ends dry, level and at one height, so that any two join and any ride can start it.</summary>
public abstract class EndlessCourse(DailyChallengeLeague league, int number) : Course($"Endless_{league}_{number:00}", world: 1)
{
    public DailyChallengeLeague League => league;

    protected sealed override Route Lay(Route route) => Middle(route.Start().Straight(20)).Dry().Straight(10).Finish();

    /// <summary>Ends with <see cref="Route.SlopeHome"/>, unless it never leaves the height of the start.</summary>
    protected abstract Route Middle(Route route);
}

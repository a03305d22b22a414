/*
 * Names a leaderboard by day and league, and gives the text key under which the database files its
 * scores and ghosts.
 */
using System.Globalization;

namespace Carvona.Backend;

public enum League
{
    /// <summary>
    /// The numeric values feed the seed of DailyRace.On, so reordering them changes the courses.
    /// </summary>
    Bronze,
    Silver,
    Gold,
}

/// <summary>One league on one UTC day.</summary>
public readonly record struct Board(DateOnly Day, League League)
{
    public string Key => $"{DayIdentifier(Day)} {League}";

    public static string DayIdentifier(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static IEnumerable<Board> AllOf(DateOnly day) => Enum.GetValues<League>().Select(league => new Board(day, league));
}

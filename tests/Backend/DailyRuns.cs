namespace Carvona.Tests.Backend;

/// <summary>The daily calls of the tests that put the store under strain.</summary>
public static class DailyRuns
{
    public const string Submit = "dailychallenge/submitscore";
    public const string List = "dailychallenge/list";

    /// <summary>The top of the board, and the guest's own row.</summary>
    public static object Board(string guest, int rows) =>
        new { guestUserId = guest, leaderboardIdentifier = "DailyChallenge_Bronze", startRange = 0, endRange = rows, includeSelf = true };
}

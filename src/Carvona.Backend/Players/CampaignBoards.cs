/*
 * Keeps each player's fastest time per campaign board in the level_times table. A submission turns
 * its login token into a player id, passes the sheets' bounds, and ends in one upsert. A listing
 * reads a page of rows and, if asked, adds the caller's own. Both its queries order by time and
 * then player id, so that ties rank alike in either.
 */
using System.Text.Json.Serialization;

namespace Carvona.Backend;

/// <summary>Each login's fastest time on each campaign level. Ranks count from 0.</summary>
internal sealed class CampaignBoards(Database database, Logins logins, RunRules rules)
{
    public void Map(Api api)
    {
        api.Post<SubmitRequest>("leaderboard", Submit, Call.Write);
        api.Post<ListRequest>("leaderboard/list", List);
    }

    private async Task<object> Submit(SubmitRequest request)
    {
        var player = logins.Demand(Logins.FromBody(request.LoginToken));
        var (board, seconds) = rules.Bounds.CampaignTime(request.LeaderboardIdentifier, request.Score);
        // The row changes only for a strictly faster time, and the reply says whether it did: with
        // 41.5 stored, 40.9 gives true, while 41.5 or 42 gives false.
        return new Value<bool>(await database.WriteAsync(sql => sql.Run($"""
            INSERT INTO level_times VALUES ({board}, {player}, {seconds})
            ON CONFLICT (board, player) DO UPDATE SET seconds = excluded.seconds WHERE excluded.seconds < level_times.seconds
            """)) > 0);
    }

    private ListReply List(ListRequest request) => database.Read(sql =>
    {
        // Find rather than Demand: an unknown token still gets the list, with no row marked as the
        // caller's.
        var (board, self) = (Require.Name(request.LeaderboardIdentifier), logins.Find(Logins.FromBody(request.LoginToken)));
        var (skip, take) = Require.Rows(request.StartRange, request.EndRange);
        var rank = skip;
        var rows = sql.Rows($"SELECT player, seconds FROM level_times WHERE board = {board} ORDER BY seconds, player LIMIT {take} OFFSET {skip}",
            row => Row(row.GetString(0), rank++, row.GetFloat(1)));
        if (request.IncludeSelf && self is not null && !rows.Exists(row => row.IsUser))
        {
            // The caller's row comes last whatever its rank, which is the number of rows that sort
            // before it.
            rows.AddRange(sql.Rows($"""
                SELECT seconds, (SELECT CAST(count(*) AS INTEGER) FROM level_times WHERE board = own.board AND (seconds, player) < (own.seconds, own.player))
                FROM level_times own WHERE board = {board} AND player = {self}
                """, row => Row(self, row.GetInt32(1), row.GetFloat(0))));
        }

        return new ListReply(rows);

        ScoreRow Row(string player, int place, float seconds) => new(player, place, PlayerNames.Of(player), seconds, player == self);
    });

    private sealed record SubmitRequest(string LoginToken = "", string LeaderboardIdentifier = "", float Score = 0f);

    private sealed record ListRequest(
        string LoginToken = "", string LeaderboardIdentifier = "", int StartRange = 0, int EndRange = -1, bool IncludeSelf = false);

    private sealed record ListReply([property: JsonPropertyName("scores")] List<ScoreRow> Scores);

    private sealed record ScoreRow(string UserId, int Rank, string Name, float Score, bool IsUser);
}

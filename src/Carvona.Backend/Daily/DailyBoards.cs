using System.Collections.Concurrent;

namespace Carvona.Backend;

/// <summary>Keeps the best run of each player on each board, with its ghost.</summary>
internal sealed class DailyBoards(Database database)
{
    private const int OpponentChoices = 20;

    private readonly ConcurrentDictionary<Board, Ranking> rankings = [];

    // Keeps a ranking in step with its table.
    private readonly Lock changing = new();

    public DailyResult? Find(Board board, string player) =>
        Select($"SELECT * FROM scores WHERE board = {board.Key} AND player = {player}").FirstOrDefault();

    public List<DailyResult> Best(Board board, int skip, int take) =>
        Select($"SELECT * FROM scores WHERE board = {board.Key} ORDER BY score DESC, id LIMIT {take} OFFSET {skip}");

    public int RankOf(Board board, DailyResult result) => RankingOf(board).RankOf(result.Standing);

    public string? Ghost(Board board, string player) =>
        database.Read(sql => sql.Value<string>($"SELECT json FROM ghosts WHERE board = {board.Key} AND player = {player}"));

    /// <summary>The runs a little better than the score; failing those the next better one, or else the best there is.</summary>
    public List<DailyResult> Opponents(Board board, float score, float highest)
    {
        var better = Select($"SELECT * FROM scores WHERE board = {board.Key} AND score > {score} ORDER BY score LIMIT {OpponentChoices}");
        return better.Count == 0 ? Best(board, 0, 1) : [.. better.Where((run, place) => place == 0 || run.Score <= highest)];
    }

    /// <summary>Returns false, and changes nothing, when the player has done at least as well before.</summary>
    public bool Submit(Board board, DailyResult result, string ghost)
    {
        lock (changing)
        {
            var ranking = RankingOf(board);
            var earlier = Find(board, result.Player);
            if (earlier?.Score >= result.Score)
                return false;

            var previousRank = ranking.RankOf(earlier?.Standing ?? new Standing(result.Score, long.MaxValue));
            var id = database.Write(sql =>
            {
                sql.Run($"INSERT OR REPLACE INTO ghosts VALUES ({board.Key}, {result.Player}, {ghost})");
                return (result with { PreviousRank = previousRank }).Write(sql, board);
            });
            ranking.Replace(earlier?.Standing, new Standing(result.Score, id));
            return true;
        }
    }

    /// <summary>The player's ranks on that day, each told only once, since the game pays for every rank it hears of.</summary>
    public List<(League League, int Rank)> TellRanks(DateOnly day, string player)
    {
        var untold = database.Write(sql => Board.AllOf(day).SelectMany(board => sql.Rows(
            $"UPDATE scores SET rank_told = 1 WHERE board = {board.Key} AND player = {player} AND rank_told = 0 RETURNING *",
            row => (Board: board, Result: DailyResult.Read(row)))).ToList());
        return [.. untold.Select(entry => (entry.Board.League, RankOf(entry.Board, entry.Result)))];
    }

    private List<DailyResult> Select(FormattableString query) => database.Read(sql => sql.Rows(query, DailyResult.Read));

    private Ranking RankingOf(Board board)
    {
        if (rankings.TryGetValue(board, out var known))
            return known;

        lock (changing)
        {
            foreach (var over in rankings.Keys.Where(other => other.Day.AddDays(1) < board.Day))
                rankings.TryRemove(over, out _);

            return rankings.GetOrAdd(board, _ => new Ranking(database.Read(sql => sql.Rows(
                $"SELECT score, id FROM scores WHERE board = {board.Key} ORDER BY score DESC, id",
                row => new Standing(row.GetFloat(0), row.GetInt64(1))))));
        }
    }
}

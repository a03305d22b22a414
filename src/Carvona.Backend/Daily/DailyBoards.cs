using System.Collections.Concurrent;

namespace Carvona.Backend;

/// <summary>Keeps the best run of each player on each board, with its ghost.</summary>
internal sealed class DailyBoards
{
    private const int OpponentChoices = 20;

    private readonly Database database;
    private readonly ConcurrentDictionary<Board, Ranking> rankings = [];

    // Makes one reading of a whole board do for all who ask for it at once.
    private readonly Lock loading = new();

    public DailyBoards(Database database)
    {
        this.database = database;
        database.Undone += Forget;
    }

    public DailyResult? Find(Board board, string player) => database.Read(sql => Find(sql, board, player));

    public List<DailyResult> Best(Board board, int skip, int take) =>
        Select($"SELECT * FROM scores WHERE board = {board.Key} ORDER BY score DESC, id LIMIT {take} OFFSET {skip}");

    public int RankOf(Board board, DailyResult result) => database.Read(sql => RankingOf(sql, board)).RankOf(result.Standing);

    public string? Ghost(Board board, string player) =>
        database.Read(sql => sql.Value<string>($"SELECT json FROM ghosts WHERE board = {board.Key} AND player = {player}"));

    /// <summary>
    /// The runs a little better than the score; failing those the next better one, or else the best there is. The player who
    /// asks is never among them, whatever their score.
    /// </summary>
    public List<DailyResult> Opponents(Board board, float score, float highest, string self)
    {
        var better = Select($"""
            SELECT * FROM scores WHERE board = {board.Key} AND player <> {self} AND score > {score} ORDER BY score LIMIT {OpponentChoices}
            """);
        return better.Count == 0
            ? Select($"SELECT * FROM scores WHERE board = {board.Key} AND player <> {self} ORDER BY score DESC, id LIMIT 1")
            : [.. better.Where((run, place) => place == 0 || run.Score <= highest)];
    }

    /// <summary>Returns false, and changes nothing, when the player has done at least as well before.</summary>
    public Task<bool> Submit(Board board, DailyResult result, string ghost) => database.WriteAsync(sql =>
    {
        var earlier = Find(sql, board, result.Player);
        if (earlier?.Score >= result.Score)
            return false;

        var previousRank = RankingOf(sql, board).RankOf(earlier?.Standing ?? new Standing(result.Score, long.MaxValue));
        sql.Run($"""
            INSERT INTO ghosts VALUES ({board.Key}, {result.Player}, {ghost})
            ON CONFLICT (board, player) DO UPDATE SET json = excluded.json
            """);
        (result with { PreviousRank = previousRank }).Write(sql, board);
        return true;
    });

    /// <summary>
    /// The player's ranks on that day, each told only once, since the game pays for every rank it hears of. They are ranked in
    /// the change that marks them told, so that none is marked without being told.
    /// </summary>
    public Task<List<(League League, int Rank)>> TellRanks(DateOnly day, string player) => database.WriteAsync(sql => Board.AllOf(day)
        .SelectMany(board => sql.Rows(
                $"UPDATE scores SET rank_told = 1 WHERE board = {board.Key} AND player = {player} AND rank_told = 0 RETURNING *", DailyResult.Read)
            .Select(result => (board.League, RankingOf(sql, board).RankOf(result.Standing))))
        .ToList());

    /// <summary>The rankings may hold runs of a batch that was not stored; a board being loaded must not put its back.</summary>
    private void Forget()
    {
        lock (loading)
            rankings.Clear();
    }

    private static DailyResult? Find(Sql sql, Board board, string player) =>
        sql.Rows($"SELECT * FROM scores WHERE board = {board.Key} AND player = {player}", DailyResult.Read).FirstOrDefault();

    private List<DailyResult> Select(FormattableString query) => database.Read(sql => sql.Rows(query, DailyResult.Read));

    /// <summary>The board's ranking with every row that this connection sees.</summary>
    private Ranking RankingOf(Sql sql, Board board)
    {
        if (rankings.TryGetValue(board, out var known))
        {
            CatchUp(sql, board, known);
            return known;
        }

        // Another read may be loading it from a database that hangs; this one does not queue up behind it.
        if (!loading.TryEnter(Waits.ForReader))
            throw new Busy();
        try
        {
            foreach (var over in rankings.Keys.Where(other => other.Day.AddDays(1) < board.Day))
                rankings.TryRemove(over, out _);

            var ranking = rankings.TryGetValue(board, out var loaded) ? loaded : new Ranking();
            CatchUp(sql, board, ranking);
            return rankings[board] = ranking;
        }
        finally
        {
            loading.Exit();
        }
    }

    private static void CatchUp(Sql sql, Board board, Ranking ranking) => ranking.TakeIn(sql.Rows(
        $"SELECT player, score, id FROM scores WHERE board = {board.Key} AND id > {ranking.Seen} ORDER BY id",
        row => (row.GetString(0), new Standing(row.GetFloat(1), row.GetInt64(2)))));
}

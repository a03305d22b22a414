using System.Data.Common;

namespace Carvona.Backend;

internal readonly record struct Stats(int Balance, int Boost, int Special, int Acceleration, int Speed, int Strength);

/// <summary>A player's best run on a board: a row of the table "scores".</summary>
internal sealed record DailyResult(string Player, float Score, float FinishTime, string Character, string Ride, int PlayerLevel, Stats Stats)
{
    public long Id { get; init; }

    /// <summary>The rank just before this run, or the one that the player's first run took.</summary>
    public int PreviousRank { get; init; }

    public Standing Standing => new(Score, Id);

    public static DailyResult Read(DbDataReader row)
    {
        var stats = new Stats(row.GetInt32(8), row.GetInt32(9), row.GetInt32(10), row.GetInt32(11), row.GetInt32(12), row.GetInt32(13));
        return new DailyResult(row.GetString(2), row.GetFloat(3), row.GetFloat(4), row.GetString(5), row.GetString(6), row.GetInt32(7), stats)
        {
            Id = row.GetInt64(0),
            PreviousRank = row.GetInt32(14),
        };
    }

    /// <summary>Replaces the player's earlier row, and returns the new one's id.</summary>
    public long Write(Sql sql, Board board)
    {
        // A new id, because of equal scores the earlier run ranks first.
        sql.Run($"DELETE FROM scores WHERE board = {board.Key} AND player = {Player}");
        return sql.Value<long>($"""
            INSERT INTO scores (board, player, score, finish_time, character, ride, player_level,
                balance, boost, special, acceleration, speed, strength, previous_rank)
            VALUES ({board.Key}, {Player}, {Score}, {FinishTime}, {Character}, {Ride}, {PlayerLevel},
                {Stats.Balance}, {Stats.Boost}, {Stats.Special}, {Stats.Acceleration}, {Stats.Speed}, {Stats.Strength}, {PreviousRank})
            RETURNING id
            """);
    }
}

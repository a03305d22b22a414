using System.Collections.Concurrent;

namespace Carvona.Backend;

/// <summary>The SQLite file: any number of readers beside one writer, whose every change is a transaction.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS secret (id INTEGER PRIMARY KEY CHECK (id = 1), key BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (token_hash TEXT PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (player TEXT PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS level_times (board TEXT, player TEXT, seconds REAL NOT NULL, PRIMARY KEY (board, player));
        CREATE INDEX IF NOT EXISTS level_times_ranked ON level_times (board, seconds, player);
        CREATE TABLE IF NOT EXISTS levels (
            id INTEGER PRIMARY KEY, key TEXT UNIQUE NOT NULL, rating INTEGER NOT NULL, created INTEGER NOT NULL,
            app_version TEXT NOT NULL, document TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS levels_rated ON levels (rating DESC, id DESC);
        CREATE TABLE IF NOT EXISTS ratings (level TEXT, player TEXT, vote INTEGER NOT NULL, PRIMARY KEY (level, player));
        CREATE TABLE IF NOT EXISTS scores (
            id INTEGER PRIMARY KEY AUTOINCREMENT, board TEXT NOT NULL, player TEXT NOT NULL, score REAL NOT NULL,
            finish_time REAL NOT NULL, character TEXT NOT NULL, ride TEXT NOT NULL, player_level INTEGER NOT NULL,
            balance INTEGER NOT NULL, boost INTEGER NOT NULL, special INTEGER NOT NULL,
            acceleration INTEGER NOT NULL, speed INTEGER NOT NULL, strength INTEGER NOT NULL,
            previous_rank INTEGER NOT NULL, rank_told INTEGER NOT NULL DEFAULT 0, UNIQUE (board, player));
        CREATE INDEX IF NOT EXISTS scores_ranked ON scores (board, score DESC, id);
        CREATE TABLE IF NOT EXISTS ghosts (board TEXT, player TEXT, json TEXT NOT NULL, PRIMARY KEY (board, player));
        """;

    private readonly string file;
    private readonly Sql writer;
    private readonly Lock writing = new();
    private readonly ConcurrentStack<Sql> idleReaders = [];

    public Database(string folder)
    {
        file = Path.Combine(Directory.CreateDirectory(folder).FullName, "backend.db");
        writer = new Sql(file);
        writer.RunScript(Schema);
    }

    public T Read<T>(Func<Sql, T> read)
    {
        var reader = idleReaders.TryPop(out var idle) ? idle : new Sql(file);
        try
        {
            return read(reader);
        }
        finally
        {
            idleReaders.Push(reader);
        }
    }

    /// <summary>All of the change is stored by the time this returns, or none of it.</summary>
    public T Write<T>(Func<Sql, T> change)
    {
        lock (writing)
        {
            writer.Run($"BEGIN IMMEDIATE");
            try
            {
                var result = change(writer);
                writer.Run($"COMMIT");
                return result;
            }
            catch
            {
                writer.Run($"ROLLBACK");
                throw;
            }
        }
    }

    public void Dispose()
    {
        while (idleReaders.TryPop(out var reader))
            reader.Dispose();
        lock (writing)
            writer.Dispose();
    }
}

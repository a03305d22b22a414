using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Carvona.Tests.Backend;

public enum StoreKind
{
    Sqlite,
    Postgres,
}

/// <summary>Where a test's backend keeps its data: the SQLite file in its folder, or a schema of its own on a real PostgreSQL server.</summary>
public sealed class TestStore : IDisposable
{
    /// <summary>The connection string of the PostgreSQL server to test on; without it those tests are skipped.</summary>
    public const string ServerVariable = "CARVONA_TEST_POSTGRES";

    private static int made;
    private readonly string folder;
    private readonly string? schema;

    private readonly string? server;

    /// <summary>On PostgreSQL, on the given server, or else the one that <see cref="ServerVariable"/> names.</summary>
    public TestStore(StoreKind kind, string folder, string? server = null)
    {
        this.folder = folder;
        if (kind == StoreKind.Sqlite)
            return;

        server ??= Environment.GetEnvironmentVariable(ServerVariable);
        this.server = server;
        Skip.If(string.IsNullOrEmpty(server), $"Skipped: {ServerVariable} names no PostgreSQL server to test on");
        // Tests reseed the shared numbers, so a drawn name could come again; the folder's own name cannot while it exists.
        var unique = new string([.. Path.GetFileName(folder).ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_')]);
        schema = $"test_{Environment.ProcessId}_{Interlocked.Increment(ref made)}_{unique}";
        Postgres = new NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ToString();
        Run(server!, $"CREATE SCHEMA {schema}");
    }

    /// <summary>The backend's connection string, when it is on PostgreSQL.</summary>
    public string? Postgres { get; }

    /// <summary>Another client takes the lock that every change needs, until this is disposed. Reads need no lock.</summary>
    public IDisposable HoldWrites(string? statement = null)
    {
        var connection = Open();
        Run(connection, statement ?? (Postgres is null ? "BEGIN IMMEDIATE" : "BEGIN; LOCK TABLE scores, saves, levels IN EXCLUSIVE MODE"));
        return connection;
    }

    /// <summary>Runs a statement on the store beside the backend, as its operator might, and gives the rows that it changed.</summary>
    public int Run(string statement)
    {
        using var connection = Open();
        return Run(connection, statement);
    }

    /// <summary>The first value of a query run on the store beside the backend.</summary>
    public object? Value(string query)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        if (schema is not null)
            Run(server!, $"DROP SCHEMA {schema} CASCADE");
    }

    private DbConnection Open()
    {
        DbConnection connection = Postgres is null
            ? new SqliteConnection($"Data Source={Path.Combine(folder, "backend.db")};Pooling=false")
            : new NpgsqlConnection(new NpgsqlConnectionStringBuilder(Postgres) { Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static void Run(string server, string statement)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(server) { Pooling = false }.ToString());
        connection.Open();
        Run(connection, statement);
    }

    private static int Run(DbConnection connection, string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        // A test may fill the store with many rows at once.
        command.CommandTimeout = 0;
        return command.ExecuteNonQuery();
    }
}

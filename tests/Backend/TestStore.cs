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

    private readonly string folder;
    private readonly string? schema;

    public TestStore(StoreKind kind, string folder)
    {
        this.folder = folder;
        if (kind == StoreKind.Sqlite)
            return;

        var server = Environment.GetEnvironmentVariable(ServerVariable);
        Skip.If(string.IsNullOrEmpty(server), $"Skipped: {ServerVariable} names no PostgreSQL server to test on");
        schema = $"test_{Environment.ProcessId}_{Rng.Shared.NextGuid():N}";
        Postgres = new NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ToString();
        Run(server!, $"CREATE SCHEMA {schema}");
    }

    /// <summary>The backend's connection string, when it is on PostgreSQL.</summary>
    public string? Postgres { get; }

    /// <summary>Another client takes the lock that every change needs, until this is disposed. Reads need no lock.</summary>
    public IDisposable HoldWrites()
    {
        if (Postgres is null)
        {
            var file = new SqliteConnection($"Data Source={Path.Combine(folder, "backend.db")};Pooling=false");
            file.Open();
            Run(file, "BEGIN IMMEDIATE");
            return file;
        }

        var server = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(Postgres) { Pooling = false }.ToString());
        server.Open();
        Run(server, "BEGIN; LOCK TABLE scores, saves, levels IN EXCLUSIVE MODE");
        return server;
    }

    public void Dispose()
    {
        if (schema is not null)
            Run(Environment.GetEnvironmentVariable(ServerVariable)!, $"DROP SCHEMA {schema} CASCADE");
    }

    private static void Run(string server, string statement)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(server) { Pooling = false }.ToString());
        connection.Open();
        Run(connection, statement);
    }

    private static void Run(System.Data.Common.DbConnection connection, string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}

using Npgsql;

namespace Carvona.Tools;

/// <summary>A schema of its own on a PostgreSQL server, so that a measurement starts from an empty store; dropped afterwards.</summary>
internal sealed class LoadSchema : IDisposable
{
    private readonly string server;
    private readonly string name = $"load_{Environment.ProcessId}_{Rng.Shared.NextGuid():N}";

    public LoadSchema(string server)
    {
        this.server = server;
        Run($"CREATE SCHEMA {name}");
        Connection = new NpgsqlConnectionStringBuilder(server) { SearchPath = name }.ToString();
    }

    public string Connection { get; }

    public void Dispose() => Run($"DROP SCHEMA {name} CASCADE");

    private void Run(string statement)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(server) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand(statement, connection);
        command.ExecuteNonQuery();
    }
}

using System.Data.Common;
using System.Globalization;

namespace Carvona.Backend;

/// <summary>One connection. The values of an interpolated statement always travel as parameters, and statements stay prepared.</summary>
internal sealed class Sql : IDisposable
{
    private readonly DbConnection connection;
    private readonly Dictionary<string, DbCommand> prepared = [];

    public Sql(Dialect dialect)
    {
        connection = dialect.Connect();
        if (dialect.Setup is { } setup)
            RunScript(setup);
    }

    /// <summary>The connection failed, and no statement can run on it again.</summary>
    public bool Broken => connection.State != System.Data.ConnectionState.Open;

    /// <summary>By default within the connection's own bound, in seconds.</summary>
    public void RunScript(string statements, int? seconds = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        if (seconds is { } given)
            command.CommandTimeout = given;
        command.ExecuteNonQuery();
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Run(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    public List<T> Rows<T>(FormattableString query, Func<DbDataReader, T> read)
    {
        using var reader = Bind(query).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public T? Value<T>(FormattableString query) => Rows(query, row => row.GetFieldValue<T>(0)).FirstOrDefault();

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private DbCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
            prepared[statement.Format] = command = Prepare(statement);
        for (var i = 0; i < statement.ArgumentCount; i++)
        {
            // PostgreSQL cannot hold the character 0 in a text, and no game sends one.
            var value = statement.GetArgument(i);
            command.Parameters[i].Value = value is string text && text.Contains('\0') ? throw Refusal.Malformed("A text holds the character 0") : value;
        }

        return command;
    }

    private DbCommand Prepare(FormattableString statement)
    {
        var names = Enumerable.Range(0, statement.ArgumentCount).Select(i => $"@p{i}").ToArray();
        var command = connection.CreateCommand();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        foreach (var name in names)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            command.Parameters.Add(parameter);
        }

        return command;
    }
}

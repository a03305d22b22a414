namespace Carvona.Backend;

/// <summary>
/// How long a call may wait on the database. The game gives up on a call after 10 s, so every wait ends well before, and the call
/// is answered "busy": a change that waits for the writer, a batch on a database that hangs, and a read that waits for a connection.
/// </summary>
internal static class Waits
{
    /// <summary>
    /// For a connection to open, in seconds, as Npgsql counts them. A statement on a server that hangs ends after
    /// <see cref="StatementSeconds"/> and twice this more, for Npgsql asks the server to cancel it on a connection of its own.
    /// </summary>
    public const int ConnectSeconds = 2;

    /// <summary>For a statement to be answered at all, in seconds; a server that says nothing for this long is taken to hang.</summary>
    public const int StatementSeconds = 3;

    /// <summary>The server's own bound on a statement, lock waits included, which ends it and keeps the connection.</summary>
    public const int ServerStatementMilliseconds = 2500;

    /// <summary>For a lock that another client holds: a table of PostgreSQL, or the file of SQLite.</summary>
    public const int LockMilliseconds = 2000;

    /// <summary>For the tables to be made, which no call waits for, on a server that other schemas keep busy.</summary>
    public const int SchemaSeconds = 30;

    /// <summary>How long a start waits for the database before it listens all the same.</summary>
    public static readonly TimeSpan AtStart = TimeSpan.FromSeconds(5);

    /// <summary>Between tries to reach a database that was not there when the backend started.</summary>
    public static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(500);

    /// <summary>A change that waited this long for the writer is answered "busy" untried, since the game would soon give up on it.</summary>
    public static readonly TimeSpan ForWriter = TimeSpan.FromSeconds(3);

    /// <summary>The most that any call waits, whatever it waits on.</summary>
    public static readonly TimeSpan ForCall = TimeSpan.FromSeconds(6);

    /// <summary>For a connection to read on, while all of them are taken.</summary>
    public static readonly TimeSpan ForReader = TimeSpan.FromSeconds(3);

    /// <summary>A connection that failed sooner than this, broken by a restart say, is replaced and its work tried once more.</summary>
    public static readonly TimeSpan QuickFailure = TimeSpan.FromMilliseconds(500);
}

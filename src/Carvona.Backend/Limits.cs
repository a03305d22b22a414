namespace Carvona.Backend;

/// <summary>The most that a request may carry or ask for, and how long a connection may keep the server waiting.</summary>
public static class Limits
{
    /// <summary>The longest call, a race with its ghost, with room for escapes.</summary>
    public const int BodyBytes = 2 << 20;

    /// <summary>The ghost of a race of 60 s is some 44,000 characters; one that paused for a quarter of an hour still fits.</summary>
    public const int GhostCharacters = 1 << 20;

    /// <summary>The game plays no recording larger than this, or with more samples.</summary>
    public const int GhostBytes = 1 << 20;
    public const int GhostSamples = 20_000;

    /// <summary>A veteran's save is some 7,000 characters.</summary>
    public const int SaveCharacters = 256 << 10;

    /// <summary>A level of the editor's 100 pieces is some 8,500 characters, and no piece takes more than 120.</summary>
    public const int LevelCharacters = 64 << 10;
    public const int NameCharacters = 64;
    public const int BoardRows = 100;
    public const int LevelsPerPage = 50;

    /// <summary>Far more than one machine serves; fewer where the system allows fewer open files.</summary>
    public const int Connections = 10_000;

    /// <summary>How many senders it takes at the least to hold every connection: one's share is no more than this part of them.</summary>
    public const int SendersToFill = 10;

    /// <summary>
    /// The runtime holds every assembly that it has loaded open, some 180 files once the backend has started, and loads more when a
    /// new path runs; one that it cannot open ends the process.
    /// </summary>
    public const int ReservedFiles = 512;

    /// <summary>A connection's socket, and the database and log files that its request may open.</summary>
    public const int FilesPerConnection = 3;

    /// <summary>How long a connection may wait for its next request, or for its first: the game sends one as soon as it connects.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(10);

    /// <summary>How long the headers of a request may take once they have begun.</summary>
    public static readonly TimeSpan Headers = TimeSpan.FromSeconds(5);

    public const int LeastBodyBytesPerSecond = 1024;
}

namespace Carvona.Engine.Platform;

/// <summary>Copies the log to the console and to a file. A full file is set aside as the one older log that is kept.</summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 512 * 1024;

    private readonly string path;
    private readonly TextWriter console;
    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogFile(string path, TextWriter console)
    {
        (this.path, this.console) = (path, console);
        Attempt(Open);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            Attempt(() => file?.Dispose());
            file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            console.WriteLine(entry);
            if (file is not null)
                Attempt(() => Append(file, entry));
        }
    }

    private void Append(StreamWriter writer, LogEntry entry)
    {
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry}"));
        if (writer.BaseStream.Length < MaxBytes)
            return;

        writer.Dispose();
        File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        Open();
    }

    private void Open() => file = new StreamWriter(path, append: true) { AutoFlush = true };

    /// <summary>A full or read-only disk must not stop the game, so the log goes on without its file.</summary>
    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file = null;
            console.WriteLine($"The log cannot be written to {path}: {exception.Message}");
        }
    }
}

namespace Carvona.Game.Publisher;

/// <summary>The SDK's own log. It belongs to the platform side, so without one it writes nothing.</summary>
public static class QuorLogging
{
    public static void Log(object? message) { }

    public static void Warn(object? message) { }

    public static void Error(object? message) { }

    public static void Assert(bool condition, object? message) { }
}

namespace Carvona.Game.Core;

public enum SaveFileKind { Text, Json }

public readonly record struct SaveFileEntry(string Name, string Content, SaveFileKind Kind);

/// <summary>What the game needs of a debug console: whether the scene has one, and the save files that it may show.</summary>
public sealed class DebugConsole : SingleSceneSingleton<DebugConsole>
{
    public static List<Func<List<SaveFileEntry>>> SaveFileProviders { get; } = [];

    protected override void OnCreate() => SetInstance(this);
}

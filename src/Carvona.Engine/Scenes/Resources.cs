namespace Carvona.Engine.Scenes;

/// <summary>A text resource; its name is the last part of its path.</summary>
public sealed record TextResource(string Name, string Text);

/// <summary>Loads what the <see cref="Catalogue"/> names. A path is only a key and never reaches the file system.</summary>
public static class Resources
{
    public static Catalogue Catalogue { get; private set; } = new();

    public static bool Has(string path) => Catalogue.Slots.ContainsKey(path);

    /// <summary>None when the path is unknown or names another kind of thing.</summary>
    public static T? Load<T>(string path) where T : class => (Catalogue.Slots.GetValueOrDefault(path)?.Value ?? Catalogue.MakeUnlisted(path)) as T;

    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class => new(path);

    /// <summary>Everything of that kind in the folder and below it, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => [.. PathsIn(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Everything of that kind that has been loaded and is still in memory.</summary>
    public static IEnumerable<T> Loaded<T>() where T : class => Catalogue.Slots.Values.Select(slot => slot.ValueIfMade).OfType<T>();

    public static IEnumerable<string> PathsIn(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return Catalogue.Slots.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
    }

    /// <summary>Lets the collector take the resources that nothing else refers to.</summary>
    public static void ReleaseUnused()
    {
        foreach (var slot in Catalogue.Slots.Values)
            slot.Release();
    }

    internal static Action<Scene>? SceneBuilder(string name) => Catalogue.Scenes.GetValueOrDefault(name);

    internal static void Reset() => Catalogue = new Catalogue();
}

/// <summary>A load that is ready from the next frame on; a routine can yield it.</summary>
public sealed class ResourceRequest<T>(string path) : Wait where T : class
{
    private readonly int askedInFrame = Time.FrameCount;

    public bool IsDone => Time.FrameCount > askedInFrame;

    public T? Asset => IsDone ? Resources.Load<T>(path) : null;

    protected internal override bool IsOver(in WaitStart start) => IsDone;
}

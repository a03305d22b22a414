using System.Reflection;

namespace Carvona.Engine.Scenes;

/// <summary>Implemented by each class that offers scenes or resources; all are found at start-up.</summary>
public interface ICatalogue
{
    /// <summary>Only names things: whatever takes time belongs in the functions that are handed over.</summary>
    void Register(Catalogue catalogue);
}

/// <summary>Everything that can be loaded by name. A name given twice is an error.</summary>
public sealed class Catalogue
{
    private readonly List<(string Path, Func<string, object?> Make)> folders = [];

    internal Dictionary<string, Action<Scene>> Scenes { get; } = [];

    internal Dictionary<string, ResourceSlot> Slots { get; } = [];

    public IEnumerable<string> SceneNames => Scenes.Keys.Order(StringComparer.Ordinal);

    public IEnumerable<string> ResourcePaths => Slots.Keys.Order(StringComparer.Ordinal);

    public void Scene(string name, Action<Scene> build) => Scenes.Add(name, build);

    public void Template(string path, Func<SceneObject> build) => Resource(path, () => new Template(build));

    public void Template<T>(string path, Func<T> build) where T : Component => Resource(path, () => new Template<T>(build));

    public void Text(string path, Func<string> read) => Resource(path, () => new TextResource(path[(path.LastIndexOf('/') + 1)..], read()));

    public void Resource<T>(string path, Func<T> make) where T : class => Slots.Add(path, new ResourceSlot(make));

    /// <summary>Builds a scene without loading it, so that it can be inspected; none of its hooks runs.</summary>
    public Scene BuildDormant(string name)
    {
        var scene = new Scene(name);
        Scenes[name](scene);
        return scene;
    }

    /// <summary>For resources too many to list: the function is asked for each name in the folder that is not listed, and may give none.</summary>
    public void Folder(string folder, Func<string, object?> makeByName) => folders.Add((folder, makeByName));

    internal object? MakeUnlisted(string path) => folders
        .Where(folder => path.StartsWith(folder.Path, StringComparison.Ordinal))
        .Select(folder => folder.Make(path[folder.Path.Length..]))
        .FirstOrDefault(resource => resource is not null);

    /// <summary>Registers every <see cref="ICatalogue"/> of the assembly.</summary>
    public void Include(Assembly assembly)
    {
        var sources = assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ICatalogue)));
        foreach (var type in sources.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((ICatalogue)Activator.CreateInstance(type, nonPublic: true)!).Register(this);
    }
}

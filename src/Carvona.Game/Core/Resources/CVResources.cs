namespace Carvona.Game.Core;

/// <summary>Loads resources from the shared folder or the edition's. A path that names nothing of the wanted kind gives null.</summary>
public static class CVResources
{
    /// <summary>The path under which Content registers the resource.</summary>
    public static string PathOf(ResourceType type, string path) => type.GetDirectoryPath() + path;

    public static T? Load<T>(ResourceType type, string path) where T : class => Resources.Load<T>(PathOf(type, path));

    public static object? Load(ResourceType type, string path) => Load<object>(type, path);

    public static object? Load(ResourceType type, string path, Type systemTypeInstance) =>
        Load(type, path) is { } resource && systemTypeInstance.IsInstanceOfType(resource) ? resource : null;

    public static ResourceRequest<T> LoadAsync<T>(ResourceType type, string path) where T : class =>
        Resources.LoadAsync<T>(PathOf(type, path));

    public static ResourceRequest<object> LoadAsync(ResourceType type, string path) => LoadAsync<object>(type, path);

    public static T[] LoadAll<T>(ResourceType type, string path) where T : class => Resources.LoadAll<T>(PathOf(type, path));
}

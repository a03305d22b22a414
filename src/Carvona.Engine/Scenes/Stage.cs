namespace Carvona.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Unloads every other scene first.</summary>
    Single,
    Additive,
}

/// <summary>The loaded scenes. Queued loads and unloads are carried out in order, one a frame.</summary>
public static class Stage
{
    private static readonly List<Scene> Scenes = [];
    private static readonly Queue<SceneOperation> Operations = [];
    private static Scene? active;

    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The scene that receives new objects.</summary>
    public static Scene Active
    {
        get => active ?? Persistent;
        set => active = Scenes.Contains(value) ? value : throw new ArgumentException($"Scene '{value}' is not loaded.");
    }

    /// <summary>Holds the objects that outlive scene switches.</summary>
    public static Scene Persistent { get; private set; } = NewPersistentScene();

    public static Scene? GetScene(string name) => Scenes.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => GetScene(name) is not null;

    /// <summary>Builds and wakes the scene at once. An unknown name is logged and gives none.</summary>
    public static Scene? Load(string name, LoadSceneMode mode = LoadSceneMode.Additive)
    {
        if (Resources.SceneBuilder(name) is not { } build)
        {
            Log.Error($"Stage:Load - No scene is named '{name}'");
            return null;
        }

        if (mode == LoadSceneMode.Single)
            UnloadAll();

        var scene = new Scene(name);
        build(scene);
        Scenes.Add(scene);
        active ??= scene;
        scene.Wake();
        return scene;
    }

    public static SceneOperation LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Additive) => Enqueue(() => Load(name, mode));

    /// <summary>Does nothing for a scene that is not loaded.</summary>
    public static void Unload(string name)
    {
        if (GetScene(name) is { } scene)
            Unload(scene);
    }

    public static SceneOperation UnloadAsync(string name) => Enqueue(() => Unload(name));

    /// <summary>Every root object, those that outlive scenes first.</summary>
    public static IEnumerable<SceneObject> Roots() => Scenes.Prepend(Persistent).SelectMany(scene => scene.RootList);

    /// <summary>Searches the whole stage, so keep the result rather than asking every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Roots()
        .Where(root => includeInactive || root.ActiveSelf)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots().Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name);

    public static IEnumerable<SceneObject> ActiveObjects() => Roots().SelectMany(root => root.Descendants()).Where(o => o.ActiveInHierarchy);

    internal static void RunNextOperation()
    {
        if (Operations.TryDequeue(out var operation))
            operation.Run();
    }

    internal static void Reset()
    {
        UnloadAll();
        Persistent.DestroyAll();
        Persistent = NewPersistentScene();
        Operations.Clear();
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        Operations.Enqueue(operation);
        return operation;
    }

    private static void UnloadAll()
    {
        while (Scenes.Count > 0)
            Unload(Scenes[^1]);
    }

    private static void Unload(Scene scene)
    {
        scene.DestroyAll();
        Scenes.Remove(scene);
        if (active == scene)
            active = Scenes.FirstOrDefault();
    }

    private static Scene NewPersistentScene()
    {
        var scene = new Scene("Persistent");
        scene.Wake();
        return scene;
    }
}

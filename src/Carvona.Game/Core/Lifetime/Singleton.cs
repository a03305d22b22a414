namespace Carvona.Game.Core;

/// <summary>A service that exists once, from its first use until the game quits, on an object of its own that outlives scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly PerRun<bool> applicationIsQuitting = new(() => false);
    private static T? instance;
    private static T? underCreation;

    /// <summary>Creates the service when there is none, except after it was destroyed at shutdown.</summary>
    public static T Instance
    {
        get
        {
            if (underCreation is not null)
                return underCreation;
            if (!Exists && !applicationIsQuitting.Value)
                Init();
            return instance!;
        }
    }

    public static bool Exists => instance.Exists();

    /// <summary>Creates a new instance and makes it the current one, whether or not there is one already.</summary>
    public static void Init()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.KeepAcrossScenes();
        underCreation = new T();
        instance = holder.Add(underCreation);
        underCreation = null;
    }

    protected override void OnDestroy() => applicationIsQuitting.Value = true;
}

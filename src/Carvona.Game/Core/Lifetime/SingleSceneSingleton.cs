namespace Carvona.Game.Core;

/// <summary>A service that a scene brings along and takes away. It is never created on demand.</summary>
public abstract class SingleSceneSingleton<T> : Component where T : SingleSceneSingleton<T>
{
    private static T? _instance;

    /// <summary>Null, with a warning, while its scene is not loaded: code that can do without asks <see cref="Exists"/>.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists)
            {
                Log.Warning("SingleSceneSingleton::Instance is not set! " +
                    "Did you implement the SetSingleton function properly? It is called in Awake()");
            }

            return _instance.OrNull()!;
        }
    }

    public static bool Exists => _instance.Exists();

    /// <summary>Must call <see cref="SetInstance"/> with this component.</summary>
    protected abstract override void OnCreate();

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected void SetInstance(T owner) => _instance = owner;
}

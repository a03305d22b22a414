namespace Carvona.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. An exception in a hook is logged and ends only that call.</summary>
public abstract class Component : IDestroyable
{
    private bool created;
    private bool destroying;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLiveness();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook ListedFor { get; set; }

    /// <summary>The first component of this type on the same object.</summary>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the first step at once. The routine ends early when the object is deactivated or this component destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopAll(this);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Graveyard.Add(this, 0f);

    public void DestroyNow()
    {
        BeginDestroy();
        FinishDestroy();
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, when the object first becomes active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After the creation hooks of everything that was activated along with this component.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void CreateIfDue()
    {
        if (created || destroying || !Object.ActiveInHierarchy)
            return;

        created = true;
        Call(Hook.Create);
    }

    internal void SyncLiveness()
    {
        var live = created && Enabled && !destroying && Object.ActiveInHierarchy;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Hooks.Enlist(this);
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        HasStarted = true;
        Hooks.Enlist(this);
        Call(Hook.Start);
    }

    internal void BeginDestroy()
    {
        destroying = true;
        SyncLiveness();
    }

    internal void FinishDestroy()
    {
        if (created)
        {
            created = false;
            Call(Hook.Destroy);
        }

        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Focus: OnFocus(App.HasFocus); break;
                case Hook.Pause: OnPause(App.IsPaused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

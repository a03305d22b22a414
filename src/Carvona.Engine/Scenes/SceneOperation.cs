namespace Carvona.Engine.Scenes;

/// <summary>A queued load or unload; a routine can yield it.</summary>
public sealed class SceneOperation : Wait
{
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    /// <summary>A scene is built within one frame, so there is nothing between 0 and 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    protected internal override bool IsOver(in WaitStart start) => IsDone;

    internal void Run()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        IsDone = true;
    }
}

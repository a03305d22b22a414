namespace Carvona.Engine.Scenes;

/// <summary>Makes a resource on first use. Once released, it is kept only while something else holds it.</summary>
internal sealed class ResourceSlot(Func<object> make)
{
    private object? held;
    private WeakReference? released;

    public object Value => held ??= ValueIfMade ?? make();

    public object? ValueIfMade => held ?? released?.Target;

    public void Release()
    {
        if (held is not null)
            released = new WeakReference(held);
        held = null;
    }
}

/*
 * Caches the components and active children that layout and drawing ask for. Sync compares the
 * object's tree version with the one last seen and, when they differ, looks everything up again
 * and syncs the active children too. The cached properties are only as fresh as the last Sync.
 */
namespace Carvona.Engine.UI;

// The parts of the toolkit on and below the object are looked up only when its tree has changed.
public sealed partial class UIRect
{
    private int syncedVersion = -1;
    private Layout? layout;
    private IContentSize? content;

    internal List<UIRect> ActiveChildren { get; } = [];

    internal List<Graphic> Graphics { get; } = [];

    internal LayoutItem? Wishes { get; private set; }

    internal Canvas? OwnCanvas { get; private set; }

    internal CanvasGroup? Group { get; private set; }

    internal Clipper? Clipper { get; private set; }

    internal Control? Control { get; private set; }

    private void Sync()
    {
        if (syncedVersion == Object.TreeVersion)
            return;

        FindParts();
        FindChildren();
        // The layout or the children may be different now, so the old sizes no longer hold.
        ForgetMeasures();
        syncedVersion = Object.TreeVersion;
    }

    private void FindParts()
    {
        (layout, Wishes, OwnCanvas) = (Get<Layout>(), Get<LayoutItem>(), Get<Canvas>());
        (Group, Clipper, Control) = (Get<CanvasGroup>(), Get<Clipper>(), Get<Control>());
        // A layout decides the size even if another component on the object can measure itself.
        content = layout ?? Get<IContentSize>();
        Graphics.Clear();
        foreach (var component in Object.Components)
        {
            if (component is Graphic graphic)
                Graphics.Add(graphic);
        }
    }

    private void FindChildren()
    {
        ActiveChildren.Clear();
        foreach (var child in Object.Children)
        {
            if (!child.ActiveSelf)
                continue;

            ActiveChildren.Add(child.Rect);
            // A parent's layout reads the child's Wishes to decide whether it takes part, so they
            // must be found by then.
            ActiveChildren[^1].Sync();
        }
    }
}

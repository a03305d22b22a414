namespace Carvona.Engine.UI;

// A layer that has just come in may have no control the keys can take yet: its buttons pop in from nothing, or are built once
// what they show has loaded. Its arrival waits for them, and a main action that shows after a way back takes the focus from it,
// until the player steers, presses or points.
public static partial class UIFocus
{
    private static bool arriving;
    private static SceneObject? arrivingWithin;
    private static SceneObject? arrivedOn;

    /// <summary>
    /// Something has come in, or gone from over the rest: once keys are in use, its first control (or the window's) has the focus,
    /// unless the focus is usable already; as soon as one can take it, when none can yet.
    /// </summary>
    public static void Arrive(SceneObject? within = null)
    {
        // A pointer player is shown no focus; what first takes the keys shows its own.
        if (!KeysInUse)
        {
            EndArrival();
            return;
        }

        (arriving, arrivingWithin, arrivedOn) = (true, within, null);
        if (KeysInUse && CanTake(Selected))
            EndArrival();
        else
            FollowArrival();
    }

    private static void EndArrival() => (arriving, arrivingWithin, arrivedOn) = (false, null, null);

    private static void FollowArrival()
    {
        if (!arriving || !KeysInUse)
            return;
        if (arrivingWithin is { ActiveInHierarchy: false } || (Selected is { } focused && focused != arrivedOn && FocusSearch.CanUse(focused)))
        {
            EndArrival();
            return;
        }

        UITree.Refresh();
        if (FocusSearch.First(arrivingWithin) is not { } first || first.Object == arrivedOn || !Outranks(first, arrivedOn))
            return;
        first.Select();
        arrivedOn = first.Object;
        if (first.IsDefault)
            EndArrival();
    }

    /// <summary>Whether the arrival moves the focus it gave from one control to another that has since shown.</summary>
    private static bool Outranks(Control first, SceneObject? given) =>
        !FocusSearch.CanUse(given) || given!.Get<Control>() is not { } control
        || (first.IsDefault && !control.IsDefault) || (control.IsWayBack && !first.IsWayBack);
}

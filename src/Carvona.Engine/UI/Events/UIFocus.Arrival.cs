namespace Carvona.Engine.UI;

// A layer that has just come in may have no control the keys can take yet: its buttons pop in from nothing, or are built once
// what they show has loaded. Its arrival waits for them, and a main action that shows after a way back takes the focus from it,
// until the player steers, presses or points. So does a focus found again on a neighbour once its control has gone, while the
// main action has still to show; that neighbour stays open to it until a key acts on it, also when a layer that came over it
// has gone or its screen comes again.
public static partial class UIFocus
{
    private static bool arriving;
    private static SceneObject? arrivingWithin;
    private static SceneObject? arrivedOn;
    private static SceneObject? provisional;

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

        var held = CanTake(Selected) ? Selected : null;
        (arriving, arrivingWithin, arrivedOn) = (true, within, held is not null && held == Provisional ? held : null);
        if (held is not null && held != arrivedOn)
            EndArrival();
        else
            FollowArrival();
    }

    private static SceneObject? Provisional => provisional.OrNull();

    private static void EndArrival() => (arriving, arrivingWithin, arrivedOn) = (false, null, null);

    /// <summary>The player steers, presses or points: the arrival is over, and a focus that a key acts on is the player's own.</summary>
    private static void EndArrivalForPlayer()
    {
        EndArrival();
        if (!KeysInUse || Selected == Provisional)
            provisional = null;
    }

    /// <summary>The focus was found again on a neighbour: a main action that has still to show on its canvas takes it.</summary>
    private static void FollowLostFocus(Control found, SceneObject canvas)
    {
        if (arriving || FocusSearch.First(canvas) is not { IsDefault: false })
            return;
        (arriving, arrivingWithin, arrivedOn, provisional) = (true, canvas, found.Object, found.Object);
    }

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

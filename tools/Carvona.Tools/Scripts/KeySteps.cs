namespace Carvona.Tools;

/// <summary>Checks a screen against a player who has only the keys.</summary>
internal sealed class KeySteps : IScriptSteps
{
    private static readonly Key[] Arrows = [Key.Down, Key.Right, Key.Left, Key.Up];

    public IEnumerable<ScriptStep> Steps =>
    [
        new("reach", "fails unless the arrow keys lead from the focus to every control on screen that no key of its own presses, then puts the focus and the lists back", (game, _) => Reach(game)),
    ];

    // Each control is tried in every direction, those that stay in place first. A list reuses its cells as it scrolls, so its cells are
    // followed one way at a time, and Up last, which is followed first: towards the list's start and what lies before it.
    // A slider takes Left and Right for itself. A control that a key of its own presses needs no focus.
    private static void Reach(GameRun game)
    {
        if (Sight.Focused() is null)
            game.Hands.Tap(Key.Down);
        if (Sight.Focused() is not { } start)
        {
            // In a race the arrows ride, and nothing takes the focus.
            if (UIEvents.UsableControls().Any(control => control.IsNavigable))
                throw new RunFailure($"no arrow key brings up the focus\n{Sight.Describe()}");
            return;
        }

        var screens = Screens();
        var scrolled = UIEvents.UsableControls().Select(control => control.Object.GetInParent<ScrollView>()).OfType<ScrollView>()
            .Distinct().Select(view => (view, view.Offset)).ToList();

        HashSet<SceneObject> reached = [];
        Queue<SceneObject> staying = new();
        Stack<SceneObject> scrolling = new();
        Add(ListStart(game, start));
        while (staying.TryDequeue(out var from) || scrolling.TryPop(out from))
        {
            foreach (var key in Arrows)
            {
                if (!from.Exists() || (key is Key.Left or Key.Right && from.Get<Slider>() is not null))
                    continue;

                from.Get<Control>()!.Select();
                game.Hands.Tap(key);
                if (Screens() != screens)
                    throw new RunFailure($"{key} on {from.Name} left the screen\n{Sight.Describe()}");
                if (Sight.Focused() is { } to)
                    Add(to);
            }
        }

        if (start.Exists())
            start.Get<Control>()!.Select();
        var missed = UIEvents.UsableControls().Where(control => NeedsArrows(control) && !reached.Contains(control.Object)).ToList();
        foreach (var (view, offset) in scrolled.Where(list => list.view.Exists()))
        {
            view.StopMoving();
            view.Offset = offset;
        }

        game.Wait(0.1f);
        if (missed.Count > 0)
            throw new RunFailure($"the arrow keys do not reach {string.Join(", ", missed.Select(control => control.Object.Name))}\n{Sight.Describe()}");

        void Add(SceneObject control)
        {
            if (!reached.Add(control))
                return;
            if (control.GetInParent<ScrollView>() is null)
                staying.Enqueue(control);
            else
                scrolling.Push(control);
        }
    }

    // From inside a list, the walk begins where Up leads out of it, as the cells behind the focus are reused while the list scrolls.
    private static SceneObject ListStart(GameRun game, SceneObject start)
    {
        var from = start;
        for (var step = 0; from.GetInParent<ScrollView>() is not null && step < 100; step++)
        {
            game.Hands.Tap(Key.Up);
            if (Sight.Focused() is not { } to || to == from)
                break;
            from = to;
        }

        return from;
    }

    // The pointer alone moves pieces about the editor's workspace, and the back key does what a back or close button does.
    private static bool NeedsArrows(Control control) => control.PressKey == Key.None && control is not GizmoHandle && !control.IsWayBack;

    private static string Screens() => string.Join(", ", Sight.TopScreens().Select(screen => screen.Object.Name));
}

/*
 * Drives a running game with weighted random input and checks its state after each action. Play
 * loops until the time is up or the game quits: Act draws an action and notes it, the game runs on
 * for a moment, and Inspect looks at the screens and balances. Each action returns the text that a
 * failure report shows for it. The random choices come from one seeded generator, so adding or
 * reordering draws changes what a seed plays.
 */
namespace Carvona.Tools;

/// <summary>Plays at random, and fails when the game breaks, traps the player or lets a balance go below zero.</summary>
internal sealed class Monkey(GameRun game, long seed)
{
    private const float TrappedAfterSeconds = 240f;
    private const int RememberedActions = 25;

    /// <summary>
    /// Entries are picked evenly, so a key listed twice comes up twice as often; the sizes below
    /// work the same way.
    /// </summary>
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Enter, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace];
    private static readonly (int, int)[] Sizes = [(1280, 720), (1280, 720), (1024, 768), (2560, 1080), (640, 360), (700, 900)];
    private static readonly string[] Texts = ["34679CDF", "x", "../..", "ÄÖ ü?&=", "99999999999999999999"];

    private readonly Rng rng = new(seed);
    private readonly Queue<string> recent = [];
    private string lastView = "";
    private double viewSince;

    /// <summary>The screens that were seen on top.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Built anew at each read, because the weight of Race depends on the state: the weights add up
    /// to 91, or to 161 in a race that is not paused.
    /// </summary>
    private (int Weight, Func<string> Do)[] Actions =>
    [
        (44, () => Click(times: 1)), (8, () => Click(times: 2)), (5, ClickAnywhere), (16, PressKey), (5, Drag), (3, Scroll), (1, Type),
        (6, Linger), (RideSteps.IsRacing && !GameController.IsPaused ? 70 : 0, Race), (1, Resize), (1, LookAway), (1, JumpClock),
    ];

    private Vector2 Anywhere => Display.Size * new Vector2(rng.Value, rng.Value);

    /// <summary>Returns early when the game quits.</summary>
    public void Play(float seconds)
    {
        // GameHasQuit is a RunFailure too, hence the filter: a quit ends the play quietly, while
        // other run failures are thrown again with the last actions and what is on screen.
        try
        {
            while (Time.RealElapsed < seconds && !App.IsQuitting)
            {
                Act();
                // Squaring favours short waits: a draw of 0.5 waits 0.2 s, not 0.4 s.
                game.Wait(rng.Value * rng.Value * 0.8f);
                Inspect();
            }
        }
        catch (RunFailure failure) when (failure is not GameHasQuit)
        {
            throw new RunFailure($"{failure.Message}\nThe last actions:\n{string.Join('\n', recent)}\n{Sight.Describe()}");
        }
        catch (GameHasQuit)
        {
        }
    }

    private void Act()
    {
        // One copy serves both the sum and the pick, which must agree on the weights.
        var actions = Actions;
        var draw = rng.Range(0, actions.Sum(action => action.Weight));
        // Read before the action runs, since the action may leave these screens.
        var screens = string.Join(", ", Sight.TopScreens().Select(screen => screen.GetType().Name));
        // Takes weights off the draw until it falls below zero: 50 passes the single click (50 -
        // 44 = 6) and stops at the double one (6 - 8 = -2).
        var what = actions.First(action => (draw -= action.Weight) < 0).Do();
        recent.Enqueue($"{Time.RealNow,8:0.0} {what} on {screens}");
        if (recent.Count > RememberedActions)
            recent.Dequeue();
    }

    private void Inspect()
    {
        var screens = Sight.TopScreens().Select(screen => screen.GetType().Name).ToArray();
        Visited.UnionWith(screens);
        var view = $"{string.Join(' ', Stage.Loaded)} {string.Join(' ', screens)}";
        // Any change of scenes or top screens restarts the count, so going back and forth between
        // two screens does not count as trapped.
        if (view != lastView)
            (lastView, viewSince) = (view, Time.RealElapsed);
        else if (Time.RealElapsed - viewSince > TrappedAfterSeconds)
            throw new RunFailure($"no input has left this screen in {TrappedAfterSeconds} s");

        if (GameController.PlayerData is { } save && (save.Currencies is { Gold: < 0 } or { Diamonds: < 0 } || save.Powerups.data.Exists(p => p.powerupAmount < 0)))
            throw new RunFailure("a balance is negative");
    }

    private string Click(int times)
    {
        if (Sight.Clickables().ToArray() is not { Length: > 0 } clickables)
            return ClickAnywhere();

        var target = rng.Pick(clickables);
        // Clickables yields only what Reach finds, so there is a place. It is worked out once: a
        // second click lands there even if the first changed the screen.
        var place = Sight.Reach(target)!.Value;
        for (var i = 0; i < times; i++)
            game.Hands.Click(place);
        return $"click {target.Name} x{times}";
    }

    private string ClickAnywhere()
    {
        var place = Anywhere;
        game.Hands.Click(place);
        return $"click at {place}";
    }

    private string PressKey()
    {
        var key = rng.Pick(Keys);
        game.Hands.Tap(key);
        return $"key {key}";
    }

    private string Drag()
    {
        var from = Sight.Clickables().ToArray() is { Length: > 0 } clickables && rng.Value < 0.5f ? Sight.Reach(rng.Pick(clickables))!.Value : Anywhere;
        game.Hands.Drag(from, Anywhere, rng.Range(0.05f, 0.6f));
        return $"drag from {from}";
    }

    private string Scroll()
    {
        game.Hands.Scroll(Anywhere, rng.Range(-8, 9));
        return "scroll";
    }

    private string Type() => Step($"type {rng.Pick(Texts)}");

    private string Linger() => Step($"wait {rng.Range(1, 4)}");

    private string Race() => Step($"ride {rng.Range(2, 40)}");

    private string LookAway() => Step($"focus off; wait {rng.Range(0, 2)}; focus on");

    private string Resize() => $"resize to {game.Host.PixelSize = rng.Pick(Sizes)}";

    /// <summary>
    /// Moves the clock back by up to 12 hours or on by up to 40; the assignment's value goes into
    /// the text.
    /// </summary>
    private string JumpClock() => $"set the clock to {game.Host.Now += TimeSpan.FromHours(rng.Range(-12f, 40f)):O}";

    /// <summary>
    /// Returns the very words that were played, so the report can be used as script steps.
    /// </summary>
    private string Step(string steps)
    {
        game.Play(steps);
        return steps;
    }
}

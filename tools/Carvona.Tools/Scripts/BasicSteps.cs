/*
 * Defines the general script steps, each as a usage line, an explanation and an action. Actions
 * read their arguments from the StepLine by position, then wait through GameRun.Until or act
 * through game.Hands. The waiting steps pass a lambda that asks Sight again at each test, so an
 * object that turns up later is still found.
 */
namespace Carvona.Tools;

internal sealed class BasicSteps : IScriptSteps
{
    /// <summary>
    /// The default for a drag, but the fixed duration of a move, which takes no time argument.
    /// </summary>
    private const float DragSeconds = 0.4f;

    /// <summary>
    /// Steps that use line.Text take the whole rest of the line, while line[0] is a single
    /// argument. A script named by "run" is looked up from the folder of the script that calls it.
    /// </summary>
    public IEnumerable<ScriptStep> Steps =>
    [
        new("wait SECONDS", "lets time pass", (game, line) => game.Wait(line.Number(0))),
        new("until NAME [SECONDS]", "waits for an object, a screen's class or a \"text\"; also OUTER/INNER and NAME#2",
            (game, line) => game.Until(() => Sight.Find(line[0]).Any(), line[0], line.Number(1, GameRun.Patience))),
        new("gone NAME [SECONDS]", "waits until it is no longer there",
            (game, line) => game.Until(() => !Sight.Find(line[0]).Any(), $"{line[0]} to go", line.Number(1, GameRun.Patience))),
        new("focused NAME [SECONDS]", "waits until the keys' focus shows on it, or on something inside it; a \"text\" in a list, on its row",
            (game, line) => game.Until(() => Sight.HasFocus(line[0]), $"the focus on {line[0]}", line.Number(1, GameRun.Patience))),
        new("click NAME", "clicks it as soon as a click reaches it; X,Y is a place from the top left", (game, line) => game.Hands.Click(line[0])),
        new("drag FROM TO [SECONDS]", "presses, moves and lets go",
            (game, line) => game.Hands.Drag(game.Hands.AwaitPlace(line[0]), game.Hands.AwaitPlace(line[1]), line.Number(2, DragSeconds))),
        new("move TO", "moves the pointer, pressed or not", (game, line) => game.Hands.MoveTo(game.Hands.AwaitPlace(line[0]), DragSeconds)),
        new("key KEY", "taps a key", (game, line) => game.Hands.Tap(line.AsKey(0) ?? throw new RunFailure("there is no such key"))),
        new("down KEY|NAME", "holds a key or the mouse button", Down),
        new("up KEY|NAME", "lets it go", Up),
        new("scroll NAME AMOUNT", "turns the wheel over it; up is positive",
            (game, line) => game.Hands.Scroll(game.Hands.AwaitPlace(line[0]), line.Number(1))),
        new("type TEXT", "types", (game, line) => game.Hands.Send(new HostEvent(HostEventKind.Text) { Text = line.Text })),
        new("focus on|off", "gives or takes the window's focus",
            (game, line) => game.Hands.Send(new HostEvent(line[0] == "on" ? HostEventKind.FocusGained : HostEventKind.FocusLost))),
        new("shot FILE", "saves a picture", (game, line) => game.Shot(line.Text)),
        new("look", "prints the screens, their texts and what can be clicked", (_, _) => Console.WriteLine(Sight.Describe())),
        new("run SCRIPT", "plays another script", (game, line) => Script.Load(Path.Combine(line.ScriptFolder, line.Text)).Play(game)),
        new("allow TEXT", "lets logged errors with this text pass", (game, line) => game.Log.Allow(line.Text)),
    ];

    /// <summary>
    /// Tries the argument as a key first, so a name that also reads as a key never reaches the
    /// mouse. The key or button stays down over the following steps until "up".
    /// </summary>
    private static void Down(GameRun game, StepLine line)
    {
        if (line.AsKey(0) is { } key)
            game.Hands.Hold(key, isDown: true);
        else
            game.Hands.Press(line[0]);
    }

    /// <summary>
    /// For the mouse, the name only shows that no key is meant: Release takes no place, so a "move"
    /// must come first to let go elsewhere.
    /// </summary>
    private static void Up(GameRun game, StepLine line)
    {
        if (line.AsKey(0) is { } key)
            game.Hands.Hold(key, isDown: false);
        else
            game.Hands.Release();
    }
}

/*
 * Gives scripts a step that walks to the map with a new MenuWalker each time.
 */
namespace Carvona.Tools;

internal sealed class MenuSteps : IScriptSteps
{
    public IEnumerable<ScriptStep> Steps =>
    [
        new("onward", "goes on to the map, taking every reward and declining every offer", (game, _) => new MenuWalker(game).GoToMap()),
    ];
}

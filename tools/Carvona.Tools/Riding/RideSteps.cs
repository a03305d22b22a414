/*
 * Lets a script hand the riding to an Autopilot. Both steps wait for a race and then alternate one
 * autopilot update with the running of frames, until the race stops, the game pauses or the time
 * is up. They differ only in the tactic.
 */
namespace Carvona.Tools;

internal sealed class RideSteps : IScriptSteps
{
    private const float LongestRace = 600;

    public IEnumerable<ScriptStep> Steps =>
    [
        new("ride [SECONDS]", "the autopilot rides until the race ends or is interrupted, or for that long", Ride),
        new("ride-plain [SECONDS]", "rides as ride does, but lands level and never flips, so that no stunt pays", RidePlain),
    ];

    internal static bool IsRacing => LevelManager.Exists && LevelManager.Instance is { GameState: GameState.Playing, PhysicalPlayer: not null };

    private static void Ride(GameRun game, StepLine line) => Ride(game, line, new Tactic());

    private static void RidePlain(GameRun game, StepLine line) => Ride(game, line, new Tactic(Flips: false));

    private static void Ride(GameRun game, StepLine line, Tactic tactic)
    {
        game.Until(() => IsRacing, "the race to start");
        var autopilot = new Autopilot(game.Host.SetKey) { Tactic = tactic };
        var end = Time.RealElapsed + line.Number(0, LongestRace);
        while (IsRacing && !GameController.IsPaused && Time.RealElapsed < end)
        {
            autopilot.Update(LevelManager.Instance.PhysicalPlayer!);
            game.Frames();
        }

        // Frames run after the keys are let go, so that the game takes in the release before the
        // next step.
        autopilot.LetGo();
        game.Frames();
        // Only a ride without a given length fails on time; "ride 20" just ends after 20 s with
        // the race still on.
        if (line.Text.Length == 0 && Time.RealElapsed >= end)
            throw new RunFailure($"the race did not end within {LongestRace} s");
    }
}

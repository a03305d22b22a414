namespace Carvona.Tools;

internal sealed class RideSteps : IScriptSteps
{
    private const float LongestRace = 600;

    public IEnumerable<ScriptStep> Steps =>
    [
        new("ride [SECONDS]", "the autopilot rides until the race ends or is interrupted, or for that long", Ride),
    ];

    internal static bool IsRacing => LevelManager.Exists && LevelManager.Instance is { GameState: GameState.Playing, PhysicalPlayer: not null };

    private static void Ride(GameRun game, StepLine line)
    {
        game.Until(() => IsRacing, "the race to start");
        var autopilot = new Autopilot(game.Host.SetKey);
        var end = Time.RealElapsed + line.Number(0, LongestRace);
        while (IsRacing && !GameController.IsPaused && Time.RealElapsed < end)
        {
            autopilot.Update(LevelManager.Instance.PhysicalPlayer!);
            game.Frames();
        }

        autopilot.LetGo();
        game.Frames();
        if (line.Text.Length == 0 && Time.RealElapsed >= end)
            throw new RunFailure($"the race did not end within {LongestRace} s");
    }
}

/*
 * Pictures a race in three parts, each on a freshly opened scene: one that is won, one that is
 * lost again and again, and one that borrows the displays of other modes. Show takes the screens
 * that stay, Glimpse the moments that pass. Keys pressed in one list of steps stay down into the
 * next until a step lets them go.
 */
namespace Carvona.Tools;

internal sealed class RaceTour : ITour
{
    /// <summary>
    /// Both keys are released at the end, or they would still be held in the next attempt.
    /// </summary>
    private const string Crash = "down Up; down Left; until GameOverNoLivesViewController 60; up Left; up Up; wait 0.6";
    private const string CrashAgain = $"click gameover_checkpoint_btn; click powerup_start_btn; wait 2.5; {Crash}";

    public void Walk(TourGuide guide)
    {
        Finish(guide);
        Fail(guide);
        OtherModes(guide);
    }

    private static void Finish(TourGuide guide)
    {
        guide.Open(Constants.C_SCENE_GAMETEST, "rookie");
        Glimpse(guide, "countdown", "click powerup_start_btn; until \"3\"");
        // Up stays down from here through the turbo, until the steps for the pause release it.
        Glimpse(guide, "smash", "down Up; until \"×2\"");
        Glimpse(guide, "turbo", "key Space; wait 1");
        guide.Show("pause", "up Up; key Escape");
        guide.Show("pause-settings", "click pause_settings_btn");
        // The first Escape leaves the settings, the second the pause, and then the ride can go on
        // to the finish.
        guide.Show("finish", "key Escape; wait 1; key Escape; ride");
        guide.Show("stars", "wait 1.1");
        guide.Show("results", "wait 3");
        guide.Show("rankings", "click results_rankings_btn");
    }

    private static void Fail(TourGuide guide)
    {
        guide.Open(Constants.C_SCENE_GAMETEST, "rookie");
        guide.Show("game-over", $"click powerup_start_btn; wait 2.5; {Crash}");
        // Up is left down so that the ride goes on while the next line waits for a checkpoint.
        // Crash releases it later.
        guide.Game.Play("click common_retry; click powerup_start_btn; down Up");
        guide.Game.Until(() => LevelManager.Instance.HasCheckpoint, "a checkpoint", seconds: 60);
        Glimpse(guide, "checkpoint", "wait 0.1");
        guide.Show("game-over-checkpoint", Crash);
        // Three more crashes, each restarted from the checkpoint, so this works only once one has
        // been reached.
        guide.Show("game-over-skip", $"{CrashAgain}; {CrashAgain}; {CrashAgain}");
    }

    /// <summary>These belong to the level editor and the score challenge, and are put over a campaign race here.</summary>
    private static void OtherModes(TourGuide guide)
    {
        guide.Open(Constants.C_SCENE_GAMETEST, "rookie").Play("click powerup_start_btn; ride 2");
        GameHUDViewController hud = LevelManager.Instance.gameHUDViewController!;
        LevelManager.Instance.StartBetterUIFlow(1);
        hud.OnAirTimeChanged(2);
        hud.PlayLastSecondsCountdown();
        Glimpse(guide, "hints", "wait 0.2");

        hud.ShowTestComplete();
        guide.Show("test-complete");
        (hud.timeBonusText!.Text, hud.winBonusText!.Text) = ("12", "500");
        // The bonus texts are filled in before the sequence that shows them is pushed.
        hud.NavigationController!.PopAndPushViewController(hud.finishedSequenceViewController);
        guide.Show("score-bonuses", "wait 1.3");
    }

    /// <summary>For what is gone again before a screen would have settled.</summary>
    private static void Glimpse(TourGuide guide, string name, string steps)
    {
        // The added wait counts towards the moment of the picture: "wait 0.1" is snapped after
        // about 0.4 seconds.
        guide.Game.Play($"{steps}; wait 0.3");
        guide.Snap(name);
    }
}

/*
 * Fills the race's standing figures by reading the level, mode and score afresh instead of being
 * told of changes. The HUD controller calls LayOut once as it starts, to pick labels and icons for
 * the mode, then Show in each frame that it handles. Gold is only zeroed here; HudPopups writes it
 * as coins come in.
 */
namespace Carvona.Game.Level;

/// <summary>The figures that stay on the in-race screen: time, distance or score, and gold.</summary>
public sealed class HudReadouts(GameHUDViewController hud)
{
    /// <summary>
    /// Below zero, so that a clock starting at 0 still differs and gets written.
    /// </summary>
    private float lastTimeInSeconds = -1;

    private static LevelManager Level => LevelManager.Instance;
    private static bool IsTrial => GameController.Instance.GameMode == GameMode.DailyScoreChallenge;

    private static bool ShowsDistance => CarvonaConsoleCommands.CHEAT_SHOW_SCORE switch
    {
        CheatStatus.ForcedEnabled => true,
        CheatStatus.ForcedDisabled => false,
        _ => GameController.Instance.GameMode == GameMode.DailyChallenge,
    };

    /// <summary>
    /// Forced on, this follows the rider and can shrink when they roll back; otherwise it is the
    /// furthest point reached.
    /// </summary>
    private static float Distance => CarvonaConsoleCommands.CHEAT_SHOW_SCORE == CheatStatus.ForcedEnabled && Level.PhysicalPlayer.Exists()
        ? Level.PhysicalPlayer.Rigidbody.Position.X - TrackManager.Instance.GetStartingPosition(null).X
        : Level.FurthestDistance;

    public void ShowCoinDoubler(bool enabled)
    {
        Sprite? coin = enabled ? hud.iconGoldMediumDoubled : hud.iconGoldMediumNormal;
        hud.imageIconGoldTopLeft?.Sprite = coin;
        hud.imageIconGoldObstacles?.Sprite = IsTrial ? hud.iconScore : coin;
    }

    /// <summary>Shows what the race's mode counts, once, as the screen starts.</summary>
    public void LayOut()
    {
        hud.textGameScore?.Object.SetActive(IsTrial || ShowsDistance);
        hud.scoreTextIcon?.SetActive(IsTrial);
        hud.airTimeScoreParent?.SetActive(IsTrial);
        hud.imageIconAirTimeScore?.Sprite = hud.iconScore;
        ShowCoinDoubler(Level.CoinDoublerIsActive);
        HudNumbers.Show(hud.textGoldAmount, 0);
    }

    public void Show()
    {
        ShowTime();
        ShowScores();
    }

    private void ShowTime()
    {
        // Daily modes count down: with a limit of 60 s, 12.5 s of play shows 47.5.
        float time = GameController.Instance.IsDailyMode ? LevelManager.DailyTimeLimit - Level.GameTime : Level.GameTime;
        if (time != lastTimeInSeconds)
            hud.imageGameTime?.SetToTime(lastTimeInSeconds = time);
    }

    private void ShowScores()
    {
        ScoreManager score = Level.scoreManager;
        // Distance is tested first, so forcing it on in a trial replaces the score; 12.6 reads "13
        // m".
        if (ShowsDistance)
            HudNumbers.Show(hud.textGameScore, Scalar.RoundToInt(Distance), " m");
        else if (IsTrial)
            HudNumbers.Show(hud.textGameScore, score.NormalTrialScore);

        HudNumbers.Show(hud.textDelayedScore, IsTrial ? score.DelayedTrialScore : score.DelayedCoinScore);
    }
}

/*
 * Writes the figures of the running race into their labels. LayOutScores decides which of them are
 * visible and resets the gold, while ShowTime and ShowScores bring the values up to date.
 * ShowNumber does the formatting for these and for the popups and the powerup button.
 */
namespace Carvona.Game.Level;

// The figures that stay on screen: time, distance or score, and gold.
public sealed partial class GameHUDViewController
{
    public ImageNumberTimer? imageGameTime;
    public Label? textGameScore;
    public SceneObject? scoreTextIcon;
    [MayBeAbsent] public Label? textGoldAmount;
    [MayBeAbsent] public Label? textDelayedScore;
    [MayBeAbsent] public Image? imageIconGoldTopLeft;
    [MayBeAbsent] public Image? imageIconGoldObstacles;
    public Sprite? iconGoldMediumNormal;
    public Sprite? iconGoldMediumDoubled;
    public Sprite? iconScore;

    /// <summary>
    /// Starts below zero, so that a first time of 0 counts as a change and is written.
    /// </summary>
    private float lastTimeInSeconds = -1;

    private static bool ShowsDistance => CarvonaConsoleCommands.CHEAT_SHOW_SCORE switch
    {
        CheatStatus.ForcedEnabled => true,
        CheatStatus.ForcedDisabled => false,
        _ => Mode == GameMode.DailyChallenge,
    };

    /// <summary>
    /// With the cheat forced on and a player present, this is the current distance from the start,
    /// which can shrink; otherwise it is the furthest reached.
    /// </summary>
    private static float Distance => CarvonaConsoleCommands.CHEAT_SHOW_SCORE == CheatStatus.ForcedEnabled && Level.PhysicalPlayer.Exists()
        ? Level.PhysicalPlayer.Rigidbody.Position.X - TrackManager.Instance.GetStartingPosition(null).X
        : Level.FurthestDistance;

    public void SetCoinDoublerActive(bool enabled)
    {
        Sprite? coin = enabled ? iconGoldMediumDoubled : iconGoldMediumNormal;
        imageIconGoldTopLeft?.Sprite = coin;
        // In the score trial obstacles give score, so their icon ignores the doubler.
        imageIconGoldObstacles?.Sprite = IsTrial ? iconScore : coin;
    }

    /// <summary>Allocates nothing, and leaves the label alone while it already says this.</summary>
    private static void ShowNumber(Label? label, long number, string unit = "")
    {
        // A long takes at most 20 characters with its sign, which leaves 12 for the unit; a longer
        // unit could make CopyTo throw. For 1234 and " m" the label gets the first 6 characters.
        Span<char> text = stackalloc char[32];
        number.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        unit.CopyTo(text[length..]);
        label?.SetText(text[..(length + unit.Length)]);
    }

    private void LayOutScores()
    {
        textGameScore?.Object.SetActive(IsTrial || ShowsDistance);
        scoreTextIcon?.SetActive(IsTrial);
        airTimeScoreParent?.SetActive(IsTrial);
        imageIconAirTimeScore?.Sprite = iconScore;
        SetCoinDoublerActive(Level.CoinDoublerIsActive);
        ShowNumber(textGoldAmount, 0);
    }

    private void ShowTime()
    {
        // Daily modes count down: with a limit of 60, a game time of 12.5 shows 47.5.
        float time = GameController.Instance.IsDailyMode ? LevelManager.DailyTimeLimit - Level.GameTime : Level.GameTime;
        if (time != lastTimeInSeconds)
            imageGameTime?.SetToTime(lastTimeInSeconds = time);
    }

    private void ShowScores()
    {
        ScoreManager score = Level.scoreManager;
        // Distance and trial score share one label, and distance wins when the cheat forces it
        // during a trial.
        if (ShowsDistance)
            ShowNumber(textGameScore, Scalar.RoundToInt(Distance), " m");
        else if (IsTrial)
            ShowNumber(textGameScore, score.NormalTrialScore);

        // A settled chain keeps its total while its popup fades.
        if ((IsTrial ? score.DelayedTrialScore : score.DelayedCoinScore) is > 0 and long pending)
            ShowNumber(textDelayedScore, pending);
    }
}

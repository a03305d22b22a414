/*
 * Plays short effects in answer to events of the race and fills their labels. Bonus and gold
 * popups go through PlayForChainWindow, which plays them out after the score manager's multiplier
 * duration, while the air time popup follows the length of the flight. ShowsPopups holds back the
 * effects, yet the gold total, the last air time and the visibility of the ghost comparison are
 * kept up to date regardless.
 */
namespace Carvona.Game.Level;

// The popups that answer a stunt, a smashed obstacle, a coin, a long flight or a checkpoint.
public sealed partial class GameHUDViewController
{
    /// <summary>Seconds in the air from which a flight is shown.</summary>
    private const float timeMark = 1;
    private const float AirTimeLingerSeconds = 1;

    public ScoreEffectContainer obstacleBonusEffects = new();
    public ScoreEffectContainer airtimeBonusEffects = new();
    public ScoreEffectContainer goldEffects = new();
    public List<PXEffectsGroup> checkpointEffects = [];
    [MayBeAbsent] public ImageNumberTimer? imageGameTimeComparison;
    [MayBeAbsent] public ParticleEmitter? delayedScoreParticleEffect;
    [MayBeAbsent] public Label? textObstacleBonus;
    [MayBeAbsent] public Label? textObstacleBonusMultiplier;
    [MayBeAbsent] public Label? textAirTimeAmount;
    [MayBeAbsent] public Label? textAirScoreAmount;
    [MayBeAbsent] public SceneObject? airTimeScoreParent;
    [MayBeAbsent] public Image? imageIconAirTimeScore;

    /// <summary>
    /// The previous value given to OnAirTimeChanged, and also what the linger timer checks when it
    /// runs out.
    /// </summary>
    private float lastAirTime;

    private bool ShowsPopups => IsLive && !willDisappear;

    public void OnPlayerStunt(string stuntText, int multiplier) =>
        ShowBonus(PXLocalization.GetTranslation(stuntText).ToUpperInvariant(), multiplier);

    public void OnObstacleDestroyed(string bonusText, int multiplier) => ShowBonus(PXLocalization.GetTranslation(bonusText), multiplier);

    public void OnGoldEarned(long totalGoldAmount, bool isFromCombo)
    {
        ShowNumber(textGoldAmount, totalGoldAmount);
        if (!ShowsPopups)
            return;

        PlayForChainWindow(goldEffects);
        if (isFromCombo)
            delayedScoreParticleEffect?.Play();
    }

    /// <param name="seconds">Of the flight so far; zero on landing.</param>
    public void OnAirTimeChanged(float seconds)
    {
        // Stored before the popup check, so that a later call compares with the true previous
        // value even if popups were held back.
        float before = lastAirTime;
        lastAirTime = seconds;
        if (!ShowsPopups)
            return;

        // Falling from 2.3 to 0 is a landing and starts the linger timer. Rising from 0.9 to 1.02
        // shows 1, 1.02 to 1.04 shows nothing new, and 1.98 to 2.01 shows 2.
        if (seconds < timeMark && before >= timeMark)
            TimedCallback.InstantiateTimer(_ => EndAirTimeUnlessFlying(), AirTimeLingerSeconds, Object);
        else if (seconds >= timeMark && (int)seconds != (int)before)
            ShowAirTime((int)seconds);
    }

    public void OnCheckpointReached() => ShowCheckpoint(isCompared: false);

    /// <param name="timeDifference">Seconds behind the ghost; negative when ahead.</param>
    public void OnCheckpointReached(float timeDifference)
    {
        ShowCheckpoint(isCompared: true);
        imageGameTimeComparison?.SetToTime(timeDifference);
    }

    private void ShowCheckpoint(bool isCompared)
    {
        // Done even when popups are held back, so a checkpoint without a ghost time hides the
        // comparison left by an earlier one.
        imageGameTimeComparison?.Object.SetActive(isCompared);
        if (ShowsPopups)
            checkpointEffects.Replay();
    }

    private void ShowBonus(string text, int multiplier)
    {
        if (!ShowsPopups)
            return;

        textObstacleBonus?.Text = text;
        textObstacleBonusMultiplier?.Text = $"×{multiplier}";
        // Starts the pending score at 0; ShowScores overwrites it once there is a positive amount.
        ShowNumber(textDelayedScore, 0);
        PlayForChainWindow(obstacleBonusEffects);
    }

    /// <summary>
    /// Reads the air time when the timer ends, not at landing, so a new flight already past the
    /// mark keeps its popup.
    /// </summary>
    private void EndAirTimeUnlessFlying()
    {
        if (lastAirTime <= timeMark)
            airtimeBonusEffects.PlayOut();
    }

    private void ShowAirTime(int wholeSeconds)
    {
        ShowNumber(textAirTimeAmount, wholeSeconds, "s");
        // The score is for the whole flight so far, not for the last second: at 10 points a
        // second, 3 seconds show 30.
        ShowNumber(textAirScoreAmount, wholeSeconds * Level.scoreManager.TrialScorePerAirSecond);
        airtimeBonusEffects.Play();
    }

    private void PlayForChainWindow(ScoreEffectContainer container)
    {
        container.Play();
        container.PlayOutAfter(Level.scoreManager.multiplierDuration, this);
    }

    private void ClearPopups()
    {
        obstacleBonusEffects.Clear();
        airtimeBonusEffects.Clear();
        goldEffects.Clear();
        checkpointEffects.Rewind();
        lastSecondsCountdownEffects.Rewind();
    }
}

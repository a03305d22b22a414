namespace Carvona.Game.Level;

/// <summary>The popups of the in-race screen that answer a stunt, a smashed obstacle, a coin, a long flight or a checkpoint.</summary>
public sealed class HudPopups(GameHUDViewController hud)
{
    /// <summary>Seconds in the air from which a flight is shown.</summary>
    private const float timeMark = 1;
    private const float AirTimeLingerSeconds = 1;

    private float lastAirTime;

    private static ScoreManager Score => LevelManager.Instance.scoreManager;

    public void ShowBonus(string text, int multiplier)
    {
        if (!hud.ShowsPopups)
            return;

        hud.textObstacleBonus?.Text = text;
        hud.textObstacleBonusMultiplier?.Text = $"×{multiplier}";
        PlayForChainWindow(hud.obstacleBonusEffects);
    }

    public void ShowGold(long totalGoldAmount, bool isFromCombo)
    {
        HudNumbers.Show(hud.textGoldAmount, totalGoldAmount);
        if (!hud.ShowsPopups)
            return;

        PlayForChainWindow(hud.goldEffects);
        if (isFromCombo)
            hud.delayedScoreParticleEffect?.Play();
    }

    /// <param name="seconds">Of the flight so far; zero on landing.</param>
    public void ShowAirTime(float seconds)
    {
        float before = lastAirTime;
        lastAirTime = seconds;
        if (!hud.ShowsPopups)
            return;

        if (seconds < timeMark && before >= timeMark)
            TimedCallback.InstantiateTimer(_ => EndAirTimeUnlessFlying(), AirTimeLingerSeconds, hud.Object);
        else if (seconds >= timeMark && (before < timeMark || (int)seconds != (int)before))
            ShowAirTime((int)seconds, comesIn: before < timeMark);
    }

    public void ShowCheckpoint(bool isCompared)
    {
        hud.imageGameTimeComparison?.Object.SetActive(isCompared);
        if (hud.ShowsPopups)
            hud.checkpointEffects.Replay();
    }

    /// <summary>Takes every popup away at once.</summary>
    public void Clear()
    {
        hud.obstacleBonusEffects.Clear();
        hud.airtimeBonusEffects.Clear();
        hud.goldEffects.Clear();
        hud.checkpointEffects.Rewind();
        hud.lastSecondsCountdownEffects.Rewind();
    }

    private void EndAirTimeUnlessFlying()
    {
        if (lastAirTime <= timeMark)
            hud.airtimeBonusEffects.PlayOut();
    }

    /// <param name="comesIn">The flight has just passed the mark: the popup comes in afresh, else it bounces.</param>
    private void ShowAirTime(int wholeSeconds, bool comesIn)
    {
        HudNumbers.Show(hud.textAirTimeAmount, wholeSeconds, "s");
        HudNumbers.Show(hud.textAirScoreAmount, wholeSeconds * Score.TrialScorePerAirSecond);
        if (comesIn)
            hud.airtimeBonusEffects.PlayIn();
        else
            hud.airtimeBonusEffects.Bounce();
    }

    private void PlayForChainWindow(ScoreEffectContainer container)
    {
        container.Play();
        container.PlayOutAfter(Score.multiplierDuration, hud);
    }
}

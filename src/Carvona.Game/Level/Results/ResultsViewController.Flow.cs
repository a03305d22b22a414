namespace Carvona.Game.Level;

// The reveal, beat by beat, in real time.
public sealed partial class ResultsViewController
{
    private const float BarSeconds = 0.5f;
    private const float SegmentSeconds = 0.05f;
    private const float PauseAfterSegment = 0.2f;
    private const float PauseAfterBar = 1;

    /// <summary>The longest that a beat lasts once the player has asked to see the results whole.</summary>
    private const float SkippedBeatSeconds = 0.1f;

    private static readonly QuestType[] StarQuests = [QuestType.BRONZESTARS, QuestType.SILVERSTARS, QuestType.GOLDSTARS];

    public ResultsTransitionFlow resultsFlow = new();
    public ExperienceBar experienceBar = null!;

    /// <summary>The flow has ended.</summary>
    private bool didCheckLevelUp;

    /// <summary>The player has asked to go on, so the rest of the flow passes without its pauses.</summary>
    private bool isHurried;

    /// <summary>The player has asked to see the results whole, so the flow passes without its pauses and then waits for a choice.</summary>
    private bool isSkipped;

    private static int ExperienceBefore => Save.Experience.PreviousExperience;
    private static int ExperienceNow => Save.Experience.data.experience;

    /// <summary>What the bar shows the stars adding, never past the experience that the finish put in the save.</summary>
    private int ExperienceWithStars =>
        Math.Min(ExperienceBefore + Sheet.Rewards.GetTotalXPRewardForStars(starsEarned, currentLevelType), ExperienceNow);

    /// <summary>
    /// Enter or a click while the results are still being revealed shows them whole at once. Not Space, which is the turbo key and
    /// may still be pressed as the rider crosses the line.
    /// </summary>
    public override void HandleInput()
    {
        base.HandleInput();
        if (!didCheckLevelUp && !PlayResultsAnimation && (Keyboard.WentDown(Key.Enter) || Mouse.WentDown()))
            isSkipped = true;
    }

    private void RewindFlow()
    {
        isSkipped = false;
        experienceBar.Show(ExperienceBefore, ExperienceWithStars);
        resultsFlow.Rewind();
        uclRateOutEffects.Rewind();
        uclRateInEffects.Rewind();
        uclMenuInEffects.Rewind();
    }

    private IEnumerator<Wait> ResultsFlow()
    {
        if (!Tutorial.IsActive && !Save.purchasedAnyIAP.value && resultsFlow.InIAP is { } offer)
        {
            offer.Object.SetActive(true);
            yield return Wait.EndOfFrame;
            offer.Play(true);
        }

        yield return Play(resultsFlow.InFinishAndTime);
        yield return Play(resultsFlow.OutFinishAndTime);
        yield return Play(resultsFlow.InBlackOverlay);
        Music.Stop();
        Music.Play(Constants.C_AUDIO_MUSIC_LEVEL_COMPLETE);
        yield return Play(resultsFlow.InEmptyStarsAndScore);
        yield return PlayForEarnedStars(resultsFlow.InStarsEarned);
        yield return PlayForEarnedStars(resultsFlow.OutXPStarsEarned);
        ReportStars();
        yield return StartRoutine(RevealExperience());

        (!IsUserLevel ? resultsFlow.InMenuButtons.groups : CanRateLevel ? uclRateInEffects : uclMenuInEffects).Play();
        yield return Pause(resultsFlow.InMenuButtons.duration);
        EndFlow();
    }

    private IEnumerator<Wait> RevealExperience()
    {
        var (before, withStars, now) = (ExperienceBefore, ExperienceWithStars, ExperienceNow);
        yield return Play(resultsFlow.InProgressBar);

        experienceBar.Fill(before, withStars, BarSeconds);
        yield return Play(resultsFlow.ScaleTopContainer);

        resultsFlow.ScaleMiddleContainer.groups.Play();
        experienceBar.Aim(withStars, now, SegmentSeconds);
        yield return Pause(PauseAfterSegment);
        yield return Play(resultsFlow.ScaleBottomContainer);

        experienceBar.Fill(withStars, now, BarSeconds);
        yield return Pause(PauseAfterBar, shortest: BarSeconds);
    }

    private void EndFlow()
    {
        didCheckLevelUp = true;
        GameController.PauseGame();
        bool showsLevelUp = Game.Rewards.AnnounceLevelUp();
        if (Tutorial.IsActive && Tutorial.Step < ResultsLesson)
            Tutorial.Instance.ShowStep("step_6", ResultsLesson);
        if (isHurried && !showsLevelUp)
            OnNextButtonClick();
    }

    private void ReportStars()
    {
        if (starsEarned > 0)
            GameController.QuestManager.AddProgressForType(QuestType.STARS, starsEarned);
        foreach (QuestType quest in StarQuests.Take(starsEarned))
            GameController.QuestManager.AddProgressForType(quest);
    }

    private Wait Play(ResultsTransitionFlow.Beat beat)
    {
        beat.groups.Play();
        return Pause(beat.duration);
    }

    private Wait PlayForEarnedStars(ResultsTransitionFlow.Beat beat)
    {
        foreach (var (index, group) in beat.groups.Index())
        {
            if (index % DataLevelModel.StarsPerLevel < starsEarned)
                group.Play(true);
        }

        return Pause(beat.duration);
    }

    /// <param name="shortest">What a skip leaves of it, so that a count that the game's pause would stop can finish.</param>
    private Wait Pause(float seconds, float shortest = 0)
    {
        double start = Time.RealElapsed;
        return Wait.Until(() =>
            isHurried || Time.RealElapsed >= start + (isSkipped ? MathF.Max(shortest, MathF.Min(seconds, SkippedBeatSeconds)) : seconds));
    }
}

namespace Carvona.Game.Level;

// The reveal, beat by beat, in real time.
public sealed partial class ResultsViewController
{
    private const float BarSeconds = 0.5f;
    private const float SegmentSeconds = 0.05f;
    private const float PauseAfterSegment = 0.2f;
    private const float PauseAfterBar = 1;

    private static readonly QuestType[] StarQuests = [QuestType.BRONZESTARS, QuestType.SILVERSTARS, QuestType.GOLDSTARS];

    public ResultsTransitionFlow resultsFlow = new();
    public ExperienceBar experienceBar = null!;

    /// <summary>The flow has ended.</summary>
    private bool didCheckLevelUp;

    /// <summary>The player has asked to go on, so the rest of the flow passes without its pauses.</summary>
    private bool isHurried;

    private static int ExperienceBefore => Save.Experience.PreviousExperience;
    private static int ExperienceNow => Save.Experience.data.experience;

    private int ExperienceWithStars =>
        Math.Min(ExperienceBefore + Sheet.Rewards.GetTotalXPRewardForStars(starsEarned, currentLevelType), ExperienceNow);

    private void RewindFlow()
    {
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
        yield return Pause(PauseAfterBar);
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

    private Wait Pause(float seconds)
    {
        double end = Time.RealElapsed + seconds;
        return Wait.Until(() => isHurried || Time.RealElapsed >= end);
    }
}

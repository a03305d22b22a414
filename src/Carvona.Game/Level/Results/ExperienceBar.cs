namespace Carvona.Game.Level;

/// <summary>The results screen's bar, which fills level by level behind a segment that shows how far it will get.</summary>
public sealed class ExperienceBar : Component
{
    /// <summary>The rest of the bar lies under the level's badge.</summary>
    public const float VisibleShare = 0.868f;

    private const float SecondsBetweenLevels = 0.5f;

    public Image progressBarFillerMain = null!;
    public Image progressBarFillerSegment = null!;
    public Label progressBarFillerMainXPText = null!;
    public Label textLevelNumber = null!;
    public KeyedCurve levelUpCurve = null!;
    public PXEffectsGroup? levelUpEffect;

    private Routine? filling;

    private static DataUserLevelModel Levels => GameController.DataSheet.UserLevels;

    /// <summary>Shows an amount of experience at once, with the segment at the amount it is about to reach.</summary>
    public void Show(int experience, int target)
    {
        StopAllRoutines();
        ShowAmount(experience);
        textLevelNumber.Text = $"{LevelOf(experience)}";
        SetFill(progressBarFillerMain, Levels.GetNextLevelProgressByXP(experience));
        SetFill(progressBarFillerSegment, GoalWithin(LevelOf(experience), target));
    }

    /// <summary>Fills the bar and counts the text up, after any filling that is still going on.</summary>
    public Routine Fill(int from, int to, float seconds) => filling = StartRoutine(FillAfter(filling, from, to, seconds));

    /// <summary>Moves the segment on to a further amount.</summary>
    public void Aim(int from, int to, float seconds)
    {
        if (filling is not { IsRunning: true })
            StartRoutine(Move(progressBarFillerSegment, GoalWithin(LevelOf(from), from), GoalWithin(LevelOf(from), to), seconds));
    }

    private static int LevelOf(int experience) => Levels.GetUserLevelByXP(experience).level;

    private static float GoalWithin(int level, int experience) =>
        LevelOf(experience) > level ? 1 : Levels.GetNextLevelProgressByXP(experience);

    private static void SetFill(Image bar, float progress) => bar.FillAmount = FillAmountUtil.OffsetFillAmount(progress, VisibleShare);

    private void ShowAmount(int experience) => progressBarFillerMainXPText.Text = $"{experience} XP";

    private IEnumerator<Wait> FillAfter(Routine? earlier, int from, int to, float seconds)
    {
        if (earlier is { IsRunning: true })
            yield return earlier;

        StartRoutine(RoutineUtil.OverRealTime(seconds, share => ShowAmount(Scalar.RoundToInt(Scalar.Lerp(from, to, share)))));
        var (first, last) = (LevelOf(from), LevelOf(to));
        for (int level = first; level <= last; level++)
        {
            if (level > first)
            {
                yield return Wait.RealSeconds(SecondsBetweenLevels);
                levelUpEffect?.Play(true);
            }

            textLevelNumber.Text = $"{level}";
            SetFill(progressBarFillerSegment, GoalWithin(level, to));
            float start = level == first ? Levels.GetNextLevelProgressByXP(from) : 0;
            yield return StartRoutine(Move(progressBarFillerMain, start, GoalWithin(level, to), seconds / (last - first + 1)));
        }
    }

    private IEnumerator<Wait> Move(Image bar, float from, float to, float seconds) =>
        RoutineUtil.OverRealTime(seconds, share => SetFill(bar, Scalar.Lerp(from, to, levelUpCurve.Evaluate(share))));
}

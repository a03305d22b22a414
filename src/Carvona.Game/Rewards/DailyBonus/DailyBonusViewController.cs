/*
 * Builds a cell for each day of the login week, plays them in one by one, and then reveals today's
 * bonus. ViewWillAppear fills the data and ViewDidAppear starts the Appear routine, which blocks
 * leaving while it runs. The amounts come from RewardManager.LastDailyBonus, which has to be set
 * before the screen appears. On leaving, other prizes are handed to the reward queue for a screen
 * of their own, and the coins fly after a delay.
 */
namespace Carvona.Game.Rewards;

/// <summary>Shows the login week and today's bonus, which has already been granted.</summary>
public sealed class DailyBonusViewController : RewardScreenController
{
    private const float PauseSeconds = 0.2f;

    public GridLayout gridContainer = null!;
    public Template<DailyBonusGridCell> cellTemplate = null!;
    public DailyBonusGridCell seventhDayCell = null!;

    /// <summary>In seconds.</summary>
    public float inDelayPerCell, coinshowDelay = 1;
    public PXEffectsGroup rewardContainerIn = null!, menuContainerIn = null!;
    public SceneObject goldIcon = null!, plusText = null!, diamondIcon = null!;
    public Label goldAmountText = null!, diamondAmountText = null!;
    public Sprite goldRewardSprite = null!, diamondRewardSprite = null!, goldAndDiamondsRewardSprite = null!;
    public Template<ParticleToTargetEmitter> coinEmitterTemplate = null!, diamondEmitterTemplate = null!;
    public SceneObject coinMoveTarget = null!, diamondMoveTarget = null!;

    /// <summary>Shown when the day also gives a ride.</summary>
    public RewardPanel otherPrizePanel = new();

    private readonly List<DailyBonusGridCell> activeGridCells = [];
    private Routine? dailyLoginRoutine;

    private static DataReward Today => RewardManager.Instance.LastDailyBonus;

    /// <summary>
    /// False before the first run and again once the routine has ended or been stopped.
    /// </summary>
    private bool isAnimating => dailyLoginRoutine is { IsRunning: true };

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        UpdateUserValues();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        PlayAppearAnimations();
        CVEvents.SetCurrentScreen("Daily Bonus");
    }

    public override void ViewDidDisappear(bool animated)
    {
        RemoveCells();
        base.ViewDidDisappear(animated);
    }

    public override void Back() => OnContinueClick();

    public void UpdateUserValues()
    {
        // Cells from an earlier call go first, so that calling this again replaces the week
        // instead of adding six more cells to the grid.
        RemoveCells();
        DailyBonusModel week = DataSheetManager.DailyBonusModel;
        // Stops before Day7, whose cell is a fixed object of the screen and is filled separately
        // below.
        for (var day = DailyBonusIdentifier.Day1; day < DailyBonusIdentifier.Day7; day++)
        {
            DailyBonusGridCell cell = cellTemplate.Instantiate(gridContainer.Object);
            // The bonus is worked out afresh for every day, which is enough here because the cells
            // use only its gold and diamonds. The ride on offer is read from Today instead.
            DataReward bonus = week.GetDailyBonus(day);
            cell.SetData(week.GetDataSheetRecord(day).dayNumber, PictureOf(bonus), bonus);
            activeGridCells.Add(cell);
        }
        seventhDayCell.SetData(week.GetDataSheetRecord(DailyBonusIdentifier.Day7).dayNumber, sprite: null,
            week.GetDailyBonus(DailyBonusIdentifier.Day7));
        // Puts the entrance tweens back to their start, since this cell is kept between showings
        // while the other six are created anew.
        seventhDayCell.inEffect?.ResetTweensManual();

        ShowAmount(goldIcon, goldAmountText, Today.goldAmount);
        ShowAmount(diamondIcon, diamondAmountText, Today.diamondAmount);
        plusText.SetActive(Today is { goldAmount: > 0, diamondAmount: > 0 });
        RewardPanel.Fill([otherPrizePanel], DataReward.GetAllSingleRewardsFromOtherPrizeString(Today.otherPrizes));
    }

    public void PlayAppearAnimations()
    {
        // A run still in progress is stopped first, so that two never animate the same cells.
        dailyLoginRoutine?.Stop();
        dailyLoginRoutine = StartRoutine(Appear());
    }

    public void OnContinueClick()
    {
        if (isAnimating || !IsSettledOnTop)
            return;
        // DailyBonus has no generic reward screen after its own, so a ride is sent on under
        // DailyBonusFinal, which does have one. The new bundle holds only the other prizes, so the
        // gold and diamonds already credited are not paid again.
        if (Today.HasOtherPrize())
        {
            var prizes = new DataReward { otherPrizes = Today.otherPrizes };
            RewardManager.Instance.Reward(RewardSource.DailyBonusFinal, prizes, "DuplicateCallForShowing", "", null, 0, false);
        }
        WaitForCoinAnimationToStart();
        Leave();
    }

    /// <summary>The wait is not this screen's own, which would end as the screen goes.</summary>
    public void WaitForCoinAnimationToStart() => UIParticleMoveToPlayer.Instance.StartRoutine(FlyAfterDelay());

    public void AnimateCoinsAndDiamonds() => Fly(coinMoveTarget, diamondMoveTarget);

    private IEnumerator<Wait> FlyAfterDelay()
    {
        // Real seconds pass regardless of the game's time scale. Today is read only after the
        // wait, when Fly starts the particles.
        yield return Wait.RealSeconds(coinshowDelay);
        Fly(goldIcon, diamondIcon);
    }

    private void Fly(SceneObject coinsFrom, SceneObject diamondsFrom)
    {
        if (Today.goldAmount > 0)
            UIParticleMoveToPlayer.Instance.PlayParticleFromTo(coinEmitterTemplate, coinsFrom, coinMoveTarget, null);
        if (Today.diamondAmount > 0)
            UIParticleMoveToPlayer.Instance.PlayParticleFromTo(diamondEmitterTemplate, diamondsFrom, diamondMoveTarget, null);
    }

    /// <summary>
    /// Leaving stays blocked for the whole sequence. With inDelayPerCell at 0.1 it lasts about 0.2
    /// + 6 × 0.1 + 0.2 + 0.1 + 0.2 = 1.3 seconds.
    /// </summary>
    private IEnumerator<Wait> Appear()
    {
        yield return Wait.RealSeconds(PauseSeconds);
        foreach (DailyBonusGridCell cell in activeGridCells)
        {
            cell.PlayInEffect();
            yield return Wait.RealSeconds(inDelayPerCell);
        }
        seventhDayCell.PlayInEffect();
        yield return Wait.RealSeconds(PauseSeconds);

        // Finds nothing on the seventh day, as that cell is not in the list. The effects then go
        // to seventhDayCell, which is not scaled and plays them only if it really is today's.
        DailyBonusGridCell? today = activeGridCells.Find(cell => cell.IsCurrentDayCell);
        today?.SetScaled(true);
        (today ?? seventhDayCell).PlayNewRewardEffects();
        yield return Wait.RealSeconds(inDelayPerCell);
        rewardContainerIn.Play(true);
        menuContainerIn.Play(true);
        yield return Wait.RealSeconds(PauseSeconds);
    }

    /// <summary>
    /// Gold is tested first: 0 gold gives the diamond picture whatever the diamonds are, 50 gold
    /// with 5 diamonds gives the combined one, and 50 gold alone gives the gold one.
    /// </summary>
    private Sprite PictureOf(DataReward bonus) =>
        bonus.goldAmount <= 0 ? diamondRewardSprite : bonus.diamondAmount > 0 ? goldAndDiamondsRewardSprite : goldRewardSprite;

    private static void ShowAmount(SceneObject icon, Label text, int amount)
    {
        icon.SetActive(amount > 0);
        text.Object.SetActive(amount > 0);
        text.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    private void RemoveCells()
    {
        // The seventh cell is never in this list, so it outlives the removal. Clearing the list
        // afterwards keeps destroyed cells from being animated or destroyed twice.
        activeGridCells.ForEach(cell => cell.Object.DestroyNow());
        activeGridCells.Clear();
    }
}

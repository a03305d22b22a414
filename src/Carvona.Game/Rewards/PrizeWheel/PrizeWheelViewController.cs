/*
 * Takes one decided spin from RewardManager's queue and sees it through on the wheel.
 * ViewWillAppear dequeues it and resets the wheel, and ViewDidAppear starts the wait for the wheel
 * to stop, after which the continue button replaces the spin hint. If the queue was empty, the
 * screen leaves as soon as it has appeared.
 */
namespace Carvona.Game.Rewards;

/// <summary>Lets the player spin for a prize that is already theirs. There is no leaving before the wheel has stopped.</summary>
public sealed class PrizeWheelViewController : RewardScreenController
{
    public PrizeWheelInteractionController prizeWheelInteractionController = null!;
    public CanvasGroup prizeWheelCanvasGroup = null!;
    public List<CanvasGroup> pieceBlinkCanvasGroups = [];
    public SceneObject spinHint = null!;
    public SceneObject continueButton = null!;

    private bool isReadyToPlay;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        pieceBlinkCanvasGroups.ForEach(blink => blink.Alpha = 0);
        // Dequeuing uses the spin up, so the next appearance gets the next one in the queue.
        isReadyToPlay = RewardManager.Instance.PrizewheelRewardedIndexes.TryDequeue(out PrizeOption result);
        ShowSpinning(isReadyToPlay);
        if (!isReadyToPlay)
            return;
        RewardManager.Instance.LastPrizeWheelIdentifer = result.PrizeWheelIdentifier;
        // The reset also clears IsDoneSpinning, which may still be true from an earlier spin and
        // would let the player leave at once.
        prizeWheelInteractionController.ResetWheel(result.PrizeWheelIdentifier, result.RewardedIndex);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (isReadyToPlay)
        {
            StartRoutine(AwaitResult());
            CVEvents.SetCurrentScreen("Prize Wheel");
            return;
        }
        Log.Warning("Something went wrong showing prizewheel! Skipping");
        // This gets through because isReadyToPlay is false, so no finished spin is asked for.
        OnContinueClick();
    }

    public void OnContinueClick()
    {
        if (!isReadyToPlay || prizeWheelInteractionController.IsDoneSpinning)
            Leave();
    }

    public override void Back() => OnContinueClick();

    private IEnumerator<Wait> AwaitResult()
    {
        yield return Wait.Until(() => prizeWheelInteractionController.IsDoneSpinning);
        ShowSpinning(false);
    }

    private void ShowSpinning(bool isSpinning)
    {
        prizeWheelCanvasGroup.BlocksRaycasts = isSpinning;
        spinHint.SetActive(isSpinning);
        continueButton.SetActive(!isSpinning);
    }
}

/*
 * Draws one slot, with either a quest or the text for an empty place. UpdateSpriteImages has to
 * come first, because ShowClaimable takes its backgrounds from the two pairs kept there. Show
 * draws the figures as last seen; the screen's animation then calls ShowProgress for each frame
 * and ends with ShowClaimable.
 */
namespace Carvona.Game.Rewards;

/// <summary>One slot of the quest screen.</summary>
public sealed class QuestPanel : Component
{
    private const float ReplaceSeconds = 0.2f;

    public SceneObject? questPanelParentObj, questProgressionParentObj;
    public Label? title, description, reward, progressText, comebackTomorrowText;
    public Image? rewardImage, progressbar, mainBackground, rewardBackground;
    public PXEffectsGroup? inEffect, replaceEffect, completedEffect;
    public Button? claimButton, replaceButton;

    private (Sprite? Main, Sprite? Reward) inProgressLook, claimableLook;

    public void UpdateSpriteImages(Sprite purpleMain, Sprite purpleReward, Sprite orangeMain, Sprite orangeReward) =>
        (inProgressLook, claimableLook) = ((purpleMain, purpleReward), (orangeMain, orangeReward));

    public void ShowEmpty() => ShowSlot(hasQuest: false);

    /// <summary>Shows the quest as it was last seen; the screen then animates what has changed.</summary>
    public void Show(CVQuest quest, Sprite rewardSprite)
    {
        ShowSlot(hasQuest: true);
        GUIUtil.SetText(title, quest.GetTitle());
        GUIUtil.SetText(description, quest.GetDescription());
        GUIUtil.SetText(reward, quest.RewardQuantity.ToString(CultureInfo.InvariantCulture));
        GUIUtil.SetImageSprite(rewardImage, rewardSprite);
        // An instant quest goes from nothing to complete in one step, so it has no bar to show.
        GUIUtil.SetActive(questProgressionParentObj, !quest.IsCompletedOnInstant);
        // A completed quest keeps its in-progress look until its bar has caught up; the animation
        // then brings in the claim button.
        ShowClaimable(quest.IsCompleted && !quest.NeedsToDoPreviousVisuals);
        ShowProgress(quest, quest.PreviousVisualProgress, quest.PreviousVisualProgress);
        // Puts the arrival effect back to its start, ready for the screen to play it.
        if (quest.IsNewQuest)
            inEffect?.ResetTweensManual();
    }

    public void ShowClaimable(bool isClaimable)
    {
        var look = isClaimable ? claimableLook : inProgressLook;
        GUIUtil.SetImageSprite(mainBackground, look.Main);
        GUIUtil.SetImageSprite(rewardBackground, look.Reward);
        GUIUtil.SetActive(claimButton, isClaimable);
        // Offered only while the quest is not claimable and the manager still allows a
        // replacement.
        GUIUtil.SetActive(replaceButton, !isClaimable && GameController.QuestManager.CanReplaceQuest());
    }

    /// <summary>
    /// Both values are fractions of the quantity. The bar takes fill, which the animation eases
    /// along a curve, and the text takes counted, which moves evenly.
    /// </summary>
    public void ShowProgress(CVQuest quest, float fill, float counted)
    {
        // Progress may pass 1, and the curve may overshoot, but the bar stays within 0 to 1.
        GUIUtil.SetImageFillAmount(progressbar, Scalar.Clamp01(fill));
        // With a quantity of 10, 0.97 rounds to 10 but is shown as 9/10, while 1.2 is shown as
        // 12/10.
        int count = Scalar.RoundToInt(counted * quest.Quantity);
        // Seconds and metres come in fractions, which must not round up to a finished quest.
        GUIUtil.SetText(progressText, $"{(counted < 1 ? Math.Max(0, Math.Min(count, quest.Quantity - 1)) : count)}/{quest.Quantity}");
    }

    public IEnumerator<Wait> PlayReplaceEffect()
    {
        replaceEffect?.Play(true);
        yield return Wait.RealSeconds(ReplaceSeconds);
        replaceEffect?.Play(false);
    }

    /// <summary>
    /// The two objects are set to opposite states, so a slot shows either the quest or the text.
    /// </summary>
    private void ShowSlot(bool hasQuest)
    {
        GUIUtil.SetActive(questPanelParentObj, hasQuest);
        GUIUtil.SetActive(comebackTomorrowText, !hasQuest);
    }
}

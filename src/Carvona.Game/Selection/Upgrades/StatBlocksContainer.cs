/*
 * Draws one stat row and moves its bars from the values last shown in full to the new ones, one
 * level per step. UpdateBlocks sets the name and, where the row has them, the buttons, then
 * restarts the Fill routine. Fill moves the level and the recommended value side by side and
 * stores both when it is done. The objects marked MayBeAbsent are touched only if
 * hasButtonsToUpdate is set.
 */
namespace Carvona.Game.Selection;

/// <summary>One stat: its level as bars that fill block by block against a recommended level, and the price of the next.</summary>
public sealed class StatBlocksContainer : Component
{
    /// <summary>
    /// Seconds per step: going from level 3 to 8 takes five steps, about 0.15 seconds.
    /// </summary>
    private const float blockFillrateDelay = 0.03f;

    public Label textStatName = null!;
    public Label textEnoughValue = null!;
    public Label textExtraValue = null!;
    public Label textMissingValue = null!;
    public Image enoughStat = null!;
    public Image extraStat = null!;
    public Image missingStat = null!;

    public bool hasButtonsToUpdate;
    [MayBeAbsent] public Label? textUpgradePrice;
    [MayBeAbsent] public SceneObject? objectUpgradeNotOwned;
    [MayBeAbsent] public SceneObject? objectUpgradeOwned;
    [MayBeAbsent] public SceneObject? objectUpgradeMax;
    [MayBeAbsent] public SceneObject? objectUpgradeNotMax;
    [MayBeAbsent] public SceneObject? objectUpgradeFree;
    [MayBeAbsent] public SceneObject? objectRecommendedAlert;
    [MayBeAbsent] public SceneObject? objectGoldPrizeContainer;
    [MayBeAbsent] public SceneObject? coinIcon;

    private Routine? fillingBlocksRoutine;
    private int currentStatvalue;
    private int currentRecommendedValue;

    public enum ValueState { BELOW_TARGET = -1, EQUAL, ABOVE_TARGET }

    /// <summary>
    /// Math.Sign returns -1, 0 or 1, which are the numbers of the enum's members, so 4 against 6
    /// gives BELOW_TARGET. Changing those numbers would break the cast.
    /// </summary>
    public static ValueState GetValueStateForValues(int current, int target) => (ValueState)Math.Sign(current - target);

    public void UpdateBlocks(
        string statName, int currentUpgradeLevel, int goldUpgradeCost, int recommendedStatValue, bool playerOwned, bool isAdUpgradeable)
    {
        // An inactive row skips the update altogether, so it needs another call once it is
        // visible.
        if (!Object.ActiveInHierarchy)
            return;

        textStatName.Text = statName;
        if (hasButtonsToUpdate)
            UpdateButtons(
                currentUpgradeLevel >= Constants.C_TotalStatCount, goldUpgradeCost, playerOwned, isAdUpgradeable && !Tutorial.IsActive);
        // Two fills running at once would write different levels to the same bars.
        fillingBlocksRoutine?.Stop();
        fillingBlocksRoutine = StartRoutine(Fill(currentUpgradeLevel, recommendedStatValue));
    }

    public void SetTextValue(string text, ValueState state)
    {
        textEnoughValue.Object.SetActive(state == ValueState.EQUAL);
        textExtraValue.Object.SetActive(state == ValueState.ABOVE_TARGET);
        textMissingValue.Object.SetActive(state == ValueState.BELOW_TARGET);
        textEnoughValue.Text = textExtraValue.Text = textMissingValue.Text = text;
    }

    private void UpdateButtons(bool isMax, int cost, bool isOwned, bool forVideo)
    {
        coinIcon?.SetActive(!forVideo);
        // A cost of zero or less gets the same text as an ad upgrade instead of a number.
        textUpgradePrice?.Text = forVideo || cost <= 0 ? PXLocalization.GetTranslation("common_monotize_earn_btn") : $"{cost}";
        objectUpgradeNotOwned?.SetActive(!isOwned);
        objectUpgradeOwned?.SetActive(isOwned);
        objectUpgradeMax?.SetActive(isMax);
        objectUpgradeNotMax?.SetActive(!isMax && !forVideo);
        objectUpgradeFree?.SetActive(!isMax && forVideo);
        objectGoldPrizeContainer?.SetActive(!isMax);
    }

    // A fill that is cut short leaves the stored values alone, so the next one starts from the last level shown in full.
    private IEnumerator<Wait> Fill(int level, int recommended)
    {
        (int shown, int shownRecommended) = (currentStatvalue, currentRecommendedValue);
        // The body runs at least once, so the bars and the text are set even if neither value has
        // changed.
        do
        {
            // Each value moves by one towards its goal, up or down, and stays there while the
            // other catches up.
            shown += Math.Sign(level - shown);
            shownRecommended += Math.Sign(recommended - shownRecommended);
            // The enough bar covers the part both values share. Level 5 against 8 ends with enough
            // at 5, missing at 8 and extra at 5; level 8 against 5 ends with 5, 5 and 8.
            enoughStat.FillAmount = ShareOf(Math.Min(shown, shownRecommended));
            missingStat.FillAmount = ShareOf(shownRecommended);
            extraStat.FillAmount = ShareOf(shown);
            SetTextValue($"{shown}", GetValueStateForValues(shown, level));
            yield return Wait.RealSeconds(blockFillrateDelay);
        }
        while (shown != level || shownRecommended != recommended);

        (currentStatvalue, currentRecommendedValue) = (level, recommended);
        if (hasButtonsToUpdate)
            objectRecommendedAlert?.SetActive(level < recommended);
    }

    /// <summary>
    /// Without the cast the integer division would give 0 for a level below the maximum.
    /// </summary>
    private static float ShareOf(int level) => (float)level / Constants.C_TotalStatCount;
}

namespace Carvona.Game.Selection;

/// <summary>One stat: its level as bars that fill block by block against a recommended level, and the price of the next.</summary>
public sealed class StatBlocksContainer : Component
{
    private const float blockFillrateDelay = 0.03f;

    public Label textStatName = null!;
    public Label textEnoughValue = null!;
    public Label textExtraValue = null!;
    public Label textMissingValue = null!;
    public Image enoughStat = null!;
    public Image extraStat = null!;
    public Image missingStat = null!;

    public bool hasButtonsToUpdate;
    public Label? textUpgradePrice;
    public SceneObject? objectUpgradeNotOwned;
    public SceneObject? objectUpgradeOwned;
    public SceneObject? objectUpgradeMax;
    public SceneObject? objectUpgradeNotMax;
    public SceneObject? objectUpgradeFree;
    public SceneObject? objectRecommendedAlert;
    public SceneObject? objectGoldPrizeContainer;
    public SceneObject? coinIcon;

    private Routine? fillingBlocksRoutine;
    private int currentStatvalue;
    private int currentRecommendedValue;

    public enum ValueState { BELOW_TARGET = -1, EQUAL, ABOVE_TARGET }

    public static ValueState GetValueStateForValues(int current, int target) => (ValueState)Math.Sign(current - target);

    public void UpdateBlocks(
        string statName, int currentUpgradeLevel, int goldUpgradeCost, int recommendedStatValue, bool playerOwned, bool isAdUpgradeable)
    {
        if (!Object.ActiveInHierarchy)
            return;

        textStatName.Text = statName;
        if (hasButtonsToUpdate)
            UpdateButtons(
                currentUpgradeLevel >= Constants.C_TotalStatCount, goldUpgradeCost, playerOwned, isAdUpgradeable && !Tutorial.IsActive);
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
        textUpgradePrice?.Text = forVideo || cost <= 0 ? PXLocalization.GetTranslation("common_monotize_earn_btn") : $"{cost}";
        objectUpgradeNotOwned?.SetActive(!isOwned);
        objectUpgradeOwned?.SetActive(isOwned);
        objectUpgradeMax?.SetActive(isMax);
        objectUpgradeNotMax?.SetActive(!isMax && !forVideo);
        objectUpgradeFree?.SetActive(!isMax && forVideo);
        objectGoldPrizeContainer?.SetActive(!isMax);
    }

    // It starts from what the bars show, so that one fill may cut another short.
    private IEnumerator<Wait> Fill(int level, int recommended)
    {
        do
        {
            currentStatvalue += Math.Sign(level - currentStatvalue);
            currentRecommendedValue += Math.Sign(recommended - currentRecommendedValue);
            enoughStat.FillAmount = ShareOf(Math.Min(currentStatvalue, currentRecommendedValue));
            missingStat.FillAmount = ShareOf(currentRecommendedValue);
            extraStat.FillAmount = ShareOf(currentStatvalue);
            SetTextValue($"{currentStatvalue}", GetValueStateForValues(currentStatvalue, level));
            yield return Wait.RealSeconds(blockFillrateDelay);
        }
        while (currentStatvalue != level || currentRecommendedValue != recommended);

        objectRecommendedAlert?.SetActive(level < recommended);
    }

    private static float ShareOf(int level) => (float)level / Constants.C_TotalStatCount;
}

/*
 * Turns the viewed character or ride into three rows of stat bars. UpdateValues reads stat records
 * 1 to 3 of the selectable, picks the level to measure each one against and hands both to the row
 * at the same position. With no selectable it returns early and the rows keep what they showed
 * before.
 */
namespace Carvona.Game.Selection;

/// <summary>The three stat rows of the viewed character or ride.</summary>
public sealed class RecommendedStatBlocksController : Component
{
    public StatBlocksContainer statOneBlocks = null!;
    public StatBlocksContainer statTwoBlocks = null!;
    public StatBlocksContainer statThreeBlocks = null!;

    public static bool PlayerHasUnlockedSelectable(DataSelectable selectable) => Selectables.IsOwned(selectable.identifier);

    public void UpdateValues(DataSelectable? selectable, bool checkAgainstRecommended, bool isVideoAvailable)
    {
        if (selectable is null)
            return;

        DataSelectableType kind = selectable.GetDataSelectableType();
        StatBlocksContainer[] rows = [statOneBlocks, statTwoBlocks, statThreeBlocks];
        for (int stat = 1; stat <= rows.Length; stat++)
        {
            UpgradeRecord record = selectable.Stat(stat);
            // Without the comparison the target is the stat's own level: a stat at 7 is measured
            // against 7, so its three bars end equally long and the alert stays off.
            int recommended = checkAgainstRecommended ? Recommended(kind, stat) : record.upgradeLevel;
            // Stat numbers count from 1 and the array from 0.
            rows[stat - 1].UpdateBlocks(StatTexts.Of(kind, stat).Name, record.upgradeLevel, record.goldCost, recommended,
                PlayerHasUnlockedSelectable(selectable), isVideoAvailable && record.isAdUpgradeable);
        }
    }

    private static int Recommended(DataSelectableType kind, int statNumber)
    {
        var (levels, level) = (GameController.DataSheet.Levels, GameController.PlayerData.selectedLevelIndex);
        // The discards treat a kind other than Character as a ride, and a number other than 1 or 2
        // as the third stat. The loop in UpdateValues passes 1 to 3 only.
        return (kind, statNumber) switch
        {
            (DataSelectableType.Character, 1) => levels.GetRecommendedBalanceById(level),
            (DataSelectableType.Character, 2) => levels.GetRecommendedBoostById(level),
            (DataSelectableType.Character, _) => levels.GetRecommendedSpecialById(level),
            (_, 1) => levels.GetRecommendedAccelerationById(level),
            (_, 2) => levels.GetRecommendedSpeedById(level),
            _ => levels.GetRecommendedStrengthById(level),
        };
    }
}

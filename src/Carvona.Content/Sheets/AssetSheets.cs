/*
 * Registers a template at DataSheetManager.ResourcePath: a manager whose eleven models are filled
 * from tables under sheets/assets. Filled reads one table through SheetFile, numbers its rows and
 * adds them to the model it was given.
 */
namespace Carvona.Content.Sheets;

/// <summary>The tables under content/sheets/assets, which ship with the game and are never downloaded or cached.</summary>
public sealed class AssetSheets : ICatalogue
{
    public void Register(Catalogue catalogue) => catalogue.Template(DataSheetManager.ResourcePath, Build);

    private static DataSheetManager Build() => new SceneObject(nameof(DataSheetManager)).Add(new DataSheetManager
    {
        models =
        [
            Filled(new RewardDataModel(), "reward-data"),
            Filled(new AchievementModel(), "achievements"),
            Filled(new DailyBonusModel(), "daily-bonus"),
            Filled(new DailyDistanceChallengeModel(), "leagues-time"),
            Filled(new DailyScoreChallengeModel(), "leagues-score"),
            Filled(new AccelerationUpgradeModel(), "upgrades-acceleration"),
            Filled(new SpeedUpgradeModel(), "upgrades-speed"),
            Filled(new StrengthUpgradeModel(), "upgrades-strength"),
            Filled(new BalanceUpgradeModel(), "upgrades-balance"),
            Filled(new BoostUpgradeModel(), "upgrades-boost"),
            Filled(new SpecialUpgradeModel(), "upgrades-special"),
        ],
    });

    /// <summary>
    /// Returns the base type so that models with different records fit in one array. TRaw needs
    /// new() because SheetFile creates the rows.
    /// </summary>
    private static BaseDataSheetModel Filled<TRecord, TRaw, TId>(DataSheetModel<TRecord, TRaw, TId> sheet, string name)
        where TRecord : DataSheetRecord<TRaw, TId> where TRaw : DataSheetRecordRaw, new() where TId : struct, Enum
    {
        foreach (var (index, row) in SheetFile.Read<TRaw>($"assets/{name}").Index())
        {
            // Counts data rows from 0, leaving out the header, blank lines and # lines. Inserting
            // a row therefore shifts the index of those after it.
            row.index = index;
            sheet.dataSheetRecordsRaw.Add(row);
        }
        return sheet;
    }
}

/*
 * Keeps the asset sheets in one object that outlives scene changes. The first use of Instance
 * creates it from the template at ResourcePath; OnCreate then registers it and loads the sheets in
 * two passes. The static properties go through Sheet, so reading one can trigger the whole load.
 */
namespace Carvona.Game.Data;

/// <summary>Loads the asset sheets on first use and hands them out for the rest of the run.</summary>
public sealed class DataSheetManager : Component
{
    public const string ResourcePath = "DataSheetObjects/DataSheetManager";

    public List<BaseDataSheetModel> models = [];

    private static DataSheetManager? instance;

    public static DataSheetManager Instance
    {
        get
        {
            // Relies on OnCreate running during Instantiate, as that is what sets the field
            // returned below.
            if (!instance.Exists())
                Resources.Load<Template>(ResourcePath)!.Instantiate();
            return instance!;
        }
    }

    /// <summary>
    /// Goes through Instance, so asking also loads the sheets.
    /// </summary>
    public static bool Exists => Instance.Exists();

    public static DailyBonusModel DailyBonusModel => Sheet<DailyBonusModel>();
    public static AchievementModel AchievementModel => Sheet<AchievementModel>();
    public static RewardDataModel RewardDataModel => Sheet<RewardDataModel>();
    public static DailyDistanceChallengeModel DailyDistanceChallengeModel => Sheet<DailyDistanceChallengeModel>();
    public static DailyScoreChallengeModel DailyScoreChallengeModel => Sheet<DailyScoreChallengeModel>();
    public static SpecialUpgradeModel SpecialUpgradeModel => Sheet<SpecialUpgradeModel>();
    public static SpeedUpgradeModel SpeedUpgradeModel => Sheet<SpeedUpgradeModel>();
    public static AccelerationUpgradeModel AccelerationUpgradeModel => Sheet<AccelerationUpgradeModel>();
    public static BalanceUpgradeModel BalanceUpgradeModel => Sheet<BalanceUpgradeModel>();
    public static BoostUpgradeModel BoostUpgradeModel => Sheet<BoostUpgradeModel>();
    public static StrengthUpgradeModel StrengthUpgradeModel => Sheet<StrengthUpgradeModel>();

    /// <summary>Logs the rows that are inconsistent, and leaves every sheet without records.</summary>
    public void ValidateDatasheetValues()
    {
        // The second pass is left out, so validation sees raw columns and no derived values.
        models.ForEach(sheet => sheet.LoadBaseRawData());
        models.ForEach(sheet => sheet.ValidateValues());
        models.ForEach(sheet => sheet.ClearData());
    }

    protected override void OnCreate()
    {
        // A second copy removes itself and leaves the loaded one in place.
        if (instance.Exists())
        {
            DestroyNow();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
        // The two loops cannot be joined: an achievement links to a reward record, which must
        // exist wherever its sheet stands in the list.
        models.ForEach(sheet => sheet.LoadBaseRawData());
        models.ForEach(sheet => sheet.LoadRawData());
    }

    /// <summary>
    /// Gives null if the list has no sheet of this type, so the failure shows at the first use of
    /// the result.
    /// </summary>
    private static T Sheet<T>() where T : BaseDataSheetModel => (T)Instance.models.Find(static sheet => sheet is T)!;
}

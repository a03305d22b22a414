/*
 * Wraps one row of the login-bonus sheet, checking the reward identifier it names and resolving it
 * to a shared reward record.
 */
namespace Carvona.Game.Rewards;

public sealed class DailyBonusRecordRaw : DataSheetRecordRaw
{
    public int daynumber;
    public string rewarddataidentifier = "", unlocknextavailableride = "";
}

public sealed class DailyBonusRecord(DailyBonusRecordRaw raw) : DataSheetRecord<DailyBonusRecordRaw, DailyBonusIdentifier>(raw)
{
    public int dayNumber => recordRaw.daynumber;
    public RewardDataRecord rewardData { get; private set; } = null!;
    public bool unlockNextAvailableRide => recordRaw.unlocknextavailableride.ConvertToBool();

    public override bool ValidateData() => recordRaw.rewarddataidentifier.ValidateIdentifierEnum<RewardDataIdentifier>();

    /// <summary>
    /// Until this has run, rewardData is null. DailyBonusModel builds a new DataReward from the
    /// record before adding a ride to it.
    /// </summary>
    public override void ParseDataRaw() => rewardData = DataSheetManager.RewardDataModel.GetDataSheetRecord(recordRaw.rewarddataidentifier);
}

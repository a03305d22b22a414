namespace Carvona.Game.Rewards;

public enum DailyBonusIdentifier : short
{
    None,
    [Identifier("Day 1")] Day1,
    [Identifier("Day 2")] Day2,
    [Identifier("Day 3")] Day3,
    [Identifier("Day 4")] Day4,
    [Identifier("Day 5")] Day5,
    [Identifier("Day 6")] Day6,
    [Identifier("Day 7")] Day7,
}

/// <summary>The seven-day cycle of login bonuses.</summary>
public sealed class DailyBonusModel : DataSheetModel<DailyBonusRecord, DailyBonusRecordRaw, DailyBonusIdentifier>
{
    public const int DaysInCycle = 7;

    public override DataSheetType GetDataSheetType() => DataSheetType.DailyBonus;

    public DataReward GetDailyBonus(int loginCount) =>
        GetDailyBonus(loginCount % DaysInCycle is > 0 and var day ? (DailyBonusIdentifier)day : DailyBonusIdentifier.Day7);

    /// <summary>A day that gives a ride names the first one that is locked at the moment of the call.</summary>
    public DataReward GetDailyBonus(DailyBonusIdentifier day)
    {
        var record = GetDataSheetRecord(day);
        string? ride = record.unlockNextAvailableRide ? GameController.DataSheet.Rides.GetNextLockedRideIdentifierForChestReward() : null;
        return new DataReward(record.rewardData) { otherPrizes = ride ?? "" };
    }

    protected override DailyBonusRecord CreateDataSheetRecordInstance(DailyBonusRecordRaw raw) => new(raw);
}

namespace Carvona.Game.Data;

public sealed class AchievementModel : DataSheetModel<AchievementRecord, AchievementRecordRaw, AchievementIdentifier>
{
    public override DataSheetType GetDataSheetType() => DataSheetType.Achievement;

    /// <summary>False for an achievement that this edition does not have, such as one without a row.</summary>
    public bool TryGetSocialIdentifier(AchievementIdentifier identifier, out string socialIdentifier)
    {
        socialIdentifier = dataSheetRecords.GetValueOrDefault(IdentifierToInt(identifier))?.socialIdentifier ?? "";
        return socialIdentifier.Length > 0;
    }

    public DataReward GetReward(AchievementIdentifier identifier) => new(GetDataSheetRecord(identifier).rewardData);

    protected override AchievementRecord CreateDataSheetRecordInstance(AchievementRecordRaw raw) => new(raw);
}

/*
 * Holds an achievement's row as authored and the record derived from it. ParseDataRaw picks the
 * games-service id that fits the platform and edition, copies the name and links the reward, so
 * these properties are not usable until it has run.
 */
namespace Carvona.Game.Data;

public sealed class AchievementRecordRaw : DataSheetRecordRaw
{
    public string name = "", rewarddataidentifier = "";
    /// <summary>
    /// A pair of platform ids for each edition; ParseDataRaw chooses among the six.
    /// </summary>
    public string elgamecenteridentifier = "", elgoogleplayidentifier = "";
    public string vantorgamecenteridentifier = "", vantorgoogleplayidentifier = "";
    public string belmoragamecenteridentifier = "", belmoragoogleplayidentifier = "";
}

public sealed class AchievementRecord(AchievementRecordRaw raw) : DataSheetRecord<AchievementRecordRaw, AchievementIdentifier>(raw)
{
    /// <summary>The id on the platform's games service. Without one the achievement makes no progress and pays nothing.</summary>
    public string socialIdentifier { get; private set; } = "";
    public string name { get; private set; } = "";
    public RewardDataRecord rewardData { get; private set; } = null!;
    public bool achievementEnabled => socialIdentifier.Length > 0;

    /// <summary>
    /// Checks the raw column alone, since validation runs without ParseDataRaw having filled the
    /// properties.
    /// </summary>
    public override bool ValidateData() => recordRaw.rewarddataidentifier.ValidateIdentifierEnum<RewardDataIdentifier>();

    public override void ParseDataRaw()
    {
        bool android = Edition.IsFor(OperatingType.Android);
        socialIdentifier = Edition.Pick(
            android ? recordRaw.elgoogleplayidentifier : recordRaw.elgamecenteridentifier,
            android ? recordRaw.vantorgoogleplayidentifier : recordRaw.vantorgamecenteridentifier,
            android ? recordRaw.belmoragoogleplayidentifier : recordRaw.belmoragamecenteridentifier,
            otherwise: socialIdentifier)!;
        name = recordRaw.name;
        // Needs the reward sheet's records, so it cannot move to the constructor, which runs in
        // the first loading pass.
        rewardData = DataSheetManager.RewardDataModel.GetDataSheetRecord(recordRaw.rewarddataidentifier);
    }
}

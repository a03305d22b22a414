/*
 * Gives the two challenge sheets a common shape, so that DailyChallengeModel can read either
 * through ILeagueRecord. LeagueRecordRaw holds the columns they share, and LeagueRecord exposes
 * them, leaving only TargetValue to each kind. Plain numbers are read straight from the raw row,
 * while the league and the winner's reward are resolved by ParseDataRaw.
 */
namespace Carvona.Game.Daily;

/// <summary>What a league has in either kind of daily challenge.</summary>
public interface ILeagueRecord
{
    DailyChallengeLeague league { get; }
    int unlockLevel { get; }
    RewardDataRecord rewardDataWinner { get; }
    int experienceWinner { get; }
    int experienceLoser { get; }

    /// <summary>The race's time limit in seconds.</summary>
    float timerDuration { get; }

    /// <summary>The distance or score to beat when there is no opponent.</summary>
    int TargetValue { get; }
}

public abstract class LeagueRecordRaw : DataSheetRecordRaw
{
    public int unlocklevel;
    public string rewarddataidentifierwinner = "";
    public int experiencewinner, experienceloser;
    public float timerduration;
}

public abstract class LeagueRecord<TRaw, TId>(TRaw raw) : DataSheetRecord<TRaw, TId>(raw), ILeagueRecord
    where TRaw : LeagueRecordRaw where TId : struct, Enum
{
    /// <summary>
    /// Reads as Bronze, the enum's default, until ParseDataRaw has run; rewardDataWinner is null
    /// until then.
    /// </summary>
    public DailyChallengeLeague league { get; private set; }
    public int unlockLevel => recordRaw.unlocklevel;
    public RewardDataRecord rewardDataWinner { get; private set; } = null!;
    public int experienceWinner => recordRaw.experiencewinner;
    public int experienceLoser => recordRaw.experienceloser;
    public float timerDuration => recordRaw.timerduration;
    public abstract int TargetValue { get; }

    public override bool ValidateData() => recordRaw.rewarddataidentifierwinner.ValidateIdentifierEnum<RewardDataIdentifier>();

    public override void ParseDataRaw()
    {
        league = recordRaw.identifier.ParseIdentifierEnum<DailyChallengeLeague>();
        // Looks into another sheet, so the reward sheet must be available before this one is
        // parsed.
        rewardDataWinner = DataSheetManager.RewardDataModel.GetDataSheetRecord(recordRaw.rewarddataidentifierwinner);
    }
}

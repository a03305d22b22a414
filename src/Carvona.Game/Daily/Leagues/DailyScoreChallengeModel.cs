/*
 * Supplies the sheet type, record factory and row types of the score challenge to the shared sheet
 * base class. Each record reads through to its raw row and offers the target score as the league's
 * TargetValue.
 */
namespace Carvona.Game.Daily;

/// <summary>The leagues of the score challenge.</summary>
public sealed class DailyScoreChallengeModel
    : DataSheetModel<DailyScoreChallengeRecord, DailyScoreChallengeRecordRaw, DailyScoreChallengeIdentifier>
{
    public override DataSheetType GetDataSheetType() => DataSheetType.DailyScoreChallenge;

    protected override DailyScoreChallengeRecord CreateDataSheetRecordInstance(DailyScoreChallengeRecordRaw raw) => new(raw);
}

public sealed class DailyScoreChallengeRecord(DailyScoreChallengeRecordRaw raw)
    : LeagueRecord<DailyScoreChallengeRecordRaw, DailyScoreChallengeIdentifier>(raw)
{
    public int maxscoredifference => recordRaw.maxscoredifference;
    public int targetScore => recordRaw.targetscore;
    public override int TargetValue => targetScore;
}

public sealed class DailyScoreChallengeRecordRaw : LeagueRecordRaw
{
    public int maxscoredifference, targetscore;
}

/// <summary>
/// Must keep the order of DailyChallengeLeague after None, because DailyChallengeModel casts league
/// + 1 to it.
/// </summary>
public enum DailyScoreChallengeIdentifier : short { None, Bronze, Silver, Gold }

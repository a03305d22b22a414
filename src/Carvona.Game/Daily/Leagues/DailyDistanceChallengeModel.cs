/*
 * Supplies the sheet type, record factory and row types of the time challenge to the shared sheet
 * base class. Each record reads through to its raw row and offers the target distance as the
 * league's TargetValue.
 */
namespace Carvona.Game.Daily;

/// <summary>The leagues of the time challenge.</summary>
public sealed class DailyDistanceChallengeModel
    : DataSheetModel<DailyDistanceChallengeRecord, DailyDistanceChallengeRecordRaw, DailyDistanceChallengeIdentifier>
{
    public override DataSheetType GetDataSheetType() => DataSheetType.DailyDistanceChallenge;

    protected override DailyDistanceChallengeRecord CreateDataSheetRecordInstance(DailyDistanceChallengeRecordRaw raw) => new(raw);
}

public sealed class DailyDistanceChallengeRecord(DailyDistanceChallengeRecordRaw raw)
    : LeagueRecord<DailyDistanceChallengeRecordRaw, DailyDistanceChallengeIdentifier>(raw)
{
    public int trackSegments => recordRaw.tracksegments;
    public int targetDistance => recordRaw.targetdistance;
    public override int TargetValue => targetDistance;
}

public sealed class DailyDistanceChallengeRecordRaw : LeagueRecordRaw
{
    public int tracksegments, targetdistance;
}

/// <summary>
/// Must keep the order of DailyChallengeLeague after None, because DailyChallengeModel casts league
/// + 1 to it.
/// </summary>
public enum DailyDistanceChallengeIdentifier : short { None, Bronze, Silver, Gold }

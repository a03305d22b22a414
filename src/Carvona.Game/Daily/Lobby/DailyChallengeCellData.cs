/*
 * Gives the board's cells a read-only view of one row of the backend's answer. Every property
 * reads through to the response object that was passed in, so nothing is copied and a later change
 * to that object would show here. DailyChallengeTableViewHandler wraps each listed row and the
 * pinned one.
 */
namespace Carvona.Game.Daily;

/// <summary>One row of the board.</summary>
public sealed class DailyChallengeCellData(DailyChallengeScoreRankResponse row)
{
    public string UserId => row.UserId;
    public int Rank => row.Rank;
    public int PreviousRank => row.PreviousRank;
    public string Name => row.Name;
    public float Score => row.Score;
    public float FinishTime => row.FinishTime;
    public bool IsUser => row.IsUser;
    public bool IsFacebookUser => row.IsFacebookUser;
    public string characterIdentifier => row.CharacterId;
    public string RideIdentifier => row.RideId;
    public int PlayerLevel => row.PlayerLevel;
    public bool HasGhostData => row.HasGhostData;
    public int StatBalance => row.StatBalance;
    public int StatBoost => row.StatBoost;
    public int StatSpecial => row.StatSpecial;
    public int StatAcceleration => row.StatAcceleration;
    public int StatSpeed => row.StatSpeed;
    public int StatStrength => row.StatStrength;
}

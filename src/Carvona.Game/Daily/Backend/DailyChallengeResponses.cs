namespace Carvona.Game.Daily;

// The contents of the daily challenge's replies. Their public fields are their JSON keys; a hole in a list is passed over.

public sealed class DailyChallengeInfoResponse
{
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Ticks, with the kind of time in the top two bits.</summary>
    public long CurrentDateTimeUTCNow;

    [JsonSkipNullItems]
    public List<TopPlayerData> YesterdayTop3Players = [];
    public string DayIdentifier = "";

    /// <summary>None when the number is no date.</summary>
    public DateTime? ServerTime =>
        (CurrentDateTimeUTCNow & TicksMask) is var ticks and > 0 && ticks < DateTime.MaxValue.Date.Ticks ? new DateTime(ticks) : null;
}

public sealed class TopPlayerData
{
    public const int UnknownLevel = -1;

    public DailyChallengeLeague league;
    public string name = "";
    public int rank;
    public int playerLevel = UnknownLevel;
}

public sealed class DailyChallengeDownloadRaceResponse
{
    [JsonSkipNullItems]
    public List<DailyChallengeRaceData> RaceData = [];
}

public sealed class DailyChallengeRaceData
{
    public string[] RandomizedEndlesTrack = [];
    public int WorldNumber;
    public int[] RandomizedIndexOrder = [];

    /// <summary>The translation key of the league's name.</summary>
    public string League = "";

    /// <summary>It has a course, and every step of that names one of its tracks.</summary>
    public bool IsRideable => RandomizedIndexOrder.Length > 0 && RandomizedIndexOrder.All(step => step >= 0 && step < RandomizedEndlesTrack.Length);
}

public sealed class DailyChallengeLastRankResponse
{
    [JsonSkipNullItems]
    public List<DailyChallengeLastRankData> lastRankDataList = [];
}

public sealed class DailyChallengeLastRankData
{
    public DailyChallengeLeague league;
    public int rank;
}

public sealed class DailyChallengeScoreRanksResponse
{
    [JsonSkipNullItems]
    public List<DailyChallengeScoreRankResponse> scores = [];
    public DailyChallengeScoreRankResponse? ownScore;
}

public sealed class DailyChallengeScoreRankResponse
{
    public string UserId = "";
    public int Rank;
    public int PreviousRank;
    public string Name = "";
    public float Score;
    public float FinishTime;
    public bool IsUser;
    public string CharacterId = "";
    public string RideId = "";
    public int PlayerLevel;
    public bool HasGhostData;
    public int StatBalance, StatBoost, StatSpecial, StatAcceleration, StatSpeed, StatStrength;
    public bool IsFacebookUser;
}

public sealed class DailyChallengeMatchResponse
{
    public string UserId = "";
    public string PlayerName = "";
    public string JSONGhostData = "";
    public float Score;
    public float FinishTime = -1;
    public bool isFacebookUser;
    public int AnteAmount = -1;
    public string CharacterId = "";
    public string RideId = "";
}

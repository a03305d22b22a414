/*
 * Shapes the JSON that the daily challenge calls take and return. Request properties have
 * defaults, so a body may leave them out: an empty day means today, while an empty guest id is
 * refused except in matchmaking. An explicit null for a text is refused as a bad request. Reply
 * keys are the C# names unless JsonPropertyName sets another, so renaming a property can change
 * what the game receives.
 */
using System.Text.Json.Serialization;

namespace Carvona.Backend;

/// <summary>Asks for the name by which the boards know a guest, before any run of theirs is on one.</summary>
internal sealed record NameRequest(string GuestUserId = "");

internal sealed record LastRankRequest(string GuestUserId = "", string DayIdentifier = "");

internal sealed record BoardRequest(
    string GuestUserId = "", string LeaderboardIdentifier = "", int StartRange = 0, int EndRange = -1, bool IncludeSelf = false,
    string DayIdentifier = "");

internal sealed record MatchRequest(float Score = 0f, float MaxScore = 0f, string League = "", string DayIdentifier = "", string GuestUserId = "");

internal sealed record GhostRequest(string UserId = "", string League = "", string DayIdentifier = "");

internal sealed record ScoreRequest(
    string GuestUserId = "", string LeaderboardIdentifier = "", float Score = 0f, float FinishTime = 0f, string CharacterId = "",
    string RideId = "", int PlayerLevel = 0, string JSONGhostData = "", int StatBalance = 0, int StatBoost = 0, int StatSpecial = 0,
    int StatAcceleration = 0, int StatSpeed = 0, int StatStrength = 0, string DayIdentifier = "");

/// <summary>
/// The time is in the form of DateTime.ToBinary, which packs the kind with the ticks, so it is not
/// a plain tick count.
/// </summary>
internal sealed record InformationReply(long CurrentDateTimeUTCNow, List<Winner> YesterdayTop3Players, string DayIdentifier);

/// <summary>
/// The league is written as its number, so Gold goes out as 2.
/// </summary>
internal sealed record Winner(
    [property: JsonPropertyName("league")] League League,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("rank")] int Rank,
    [property: JsonPropertyName("playerLevel")] int PlayerLevel);

internal sealed record RacesReply(List<DailyRace> RaceData);

internal sealed record LastRankReply([property: JsonPropertyName("lastRankDataList")] List<LastRank> Ranks);

internal sealed record LastRank([property: JsonPropertyName("league")] League League, [property: JsonPropertyName("rank")] int Rank);

/// <summary>
/// The own score is null when it was not asked for or the player has no run; its key is then left
/// out of the JSON.
/// </summary>
internal sealed record BoardReply(
    [property: JsonPropertyName("scores")] List<BoardRow> Scores,
    [property: JsonPropertyName("ownScore")] BoardRow? OwnScore);

internal sealed record BoardRow(
    string UserId, int Rank, int PreviousRank, string Name, float Score, float FinishTime, bool IsUser, string CharacterId, string RideId,
    int PlayerLevel, bool HasGhostData, int StatBalance, int StatBoost, int StatSpecial, int StatAcceleration, int StatSpeed,
    int StatStrength);

internal sealed record MatchReply(
    string UserId, string PlayerName, string JSONGhostData, float Score, float FinishTime, string CharacterId, string RideId);

internal sealed record GhostReply(string JSONGhostData);

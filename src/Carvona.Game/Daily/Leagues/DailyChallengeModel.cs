/*
 * Looks up a league's levels, targets and rewards in one of two sheets, chosen by
 * Constants.DAILYCHALLENGE_TYPE. Most getters go through Row, which turns the league into that
 * sheet's identifier and fetches the record as an ILeagueRecord. Questions about what is unlocked
 * compare the sheet's unlock levels with the player's current level, so both the player data and
 * the sheets must be loaded before they are asked.
 */
namespace Carvona.Game.Daily;

/// <summary>Answers questions about a league from the sheet of the challenge type that this build plays.</summary>
public static class DailyChallengeModel
{
    public const string DAILYCHALLENGE_LOCALIZATIONKEY_BRONZE = "dailychallenge_league_bronze";
    public const string DAILYCHALLENGE_LOCALIZATIONKEY_SILVER = "dailychallenge_league_silver";
    public const string DAILYCHALLENGE_LOCALIZATIONKEY_GOLD = "dailychallenge_league_gold";

    private static bool IsScoreChallenge => Constants.DAILYCHALLENGE_TYPE == DailyChallengeType.ScoreChallenge;
    private static int PlayerLevel => GameController.PlayerData.Experience.PlayerLevel;

    private static IEnumerable<ILeagueRecord> Leagues =>
        IsScoreChallenge ? DataSheetManager.DailyScoreChallengeModel.Records : DataSheetManager.DailyDistanceChallengeModel.Records;

    public static DailyChallengeLeague GetHighestUnlockedLeague() => GetHighestUnlockedLeague(PlayerLevel);

    /// <summary>
    /// Takes the row with the greatest unlock level that the player has reached. With unlock levels
    /// 1, 10 and 20, level 12 gives the league of 10. When no row qualifies, MaxBy yields null and
    /// Bronze is the answer.
    /// </summary>
    public static DailyChallengeLeague GetHighestUnlockedLeague(int playerLevel) =>
        Leagues.Where(row => row.unlockLevel <= playerLevel).MaxBy(row => row.unlockLevel)?.league ?? DailyChallengeLeague.Bronze;

    public static bool IsLeagueUnlocked(DailyChallengeLeague league) => PlayerLevel >= GetUnlockLevel(league);

    public static int GetUnlockLevel(DailyChallengeLeague league) => Row(league).unlockLevel;

    public static int GetTargetValue(DailyChallengeLeague league) => Row(league).TargetValue;

    public static int GetExperienceWinner(DailyChallengeLeague league) => Row(league).experienceWinner;

    public static int GetExperienceLoser(DailyChallengeLeague league) => Row(league).experienceLoser;

    public static float GetTimerDuration(DailyChallengeLeague league) => Row(league).timerDuration;

    public static DataReward GetRewardWinner(DailyChallengeLeague league) => new(Row(league).rewardDataWinner);

    /// <summary>
    /// Reads the time sheet whichever challenge type the build plays, as only its rows have a track
    /// size.
    /// </summary>
    public static int GetTrackSize(DailyChallengeLeague league) => TimeRow(league).trackSegments;

    /// <summary>
    /// Reads the score sheet whichever challenge type the build plays, as only its rows have this
    /// limit.
    /// </summary>
    public static int GetMaxScoreDifference(DailyChallengeLeague league) => ScoreRow(league).maxscoredifference;

    /// <summary>
    /// The key does more than fetch a text: the controller also compares it with the League of each
    /// downloaded race to pick the day's race, so changing a key affects that match too.
    /// </summary>
    public static string GetLocalizationKey(DailyChallengeLeague league) => league switch
    {
        DailyChallengeLeague.Bronze => DAILYCHALLENGE_LOCALIZATIONKEY_BRONZE,
        DailyChallengeLeague.Silver => DAILYCHALLENGE_LOCALIZATIONKEY_SILVER,
        DailyChallengeLeague.Gold => DAILYCHALLENGE_LOCALIZATIONKEY_GOLD,
        _ => throw new ArgumentException($"trying to GetLocalizationKey with invalid DailyChallengeLeague {league}"),
    };

    /// <summary>Appends the names of the leagues that open at the player's level to the bundle's other prizes.</summary>
    public static void AddLeaguesUnlockedForPlayerLevel(DataReward bundle)
    {
        // Equality matters here: leagues opened at earlier levels are left out, so the player's
        // level must already be the new one when this runs. The comma is added only if the bundle
        // has a prize before this one.
        foreach (var row in Leagues.Where(row => row.unlockLevel == PlayerLevel))
            bundle.otherPrizes += (bundle.HasOtherPrize() ? ", " : "") + row.league.GetIdentifier();
    }

    /// <summary>
    /// The cast relies on the identifier enum listing the leagues in the same order as
    /// DailyChallengeLeague, one place later: Gold is 2 there and 3 here. An undefined league
    /// throws before the sheet is touched.
    /// </summary>
    public static DailyDistanceChallengeIdentifier ConvertToTimeIdentifier(DailyChallengeLeague league) =>
        (DailyDistanceChallengeIdentifier)RowNumber(league, "DailyTimeChallengeIdentifier");

    public static DailyScoreChallengeIdentifier ConvertToScoreIdentifier(DailyChallengeLeague league) =>
        (DailyScoreChallengeIdentifier)RowNumber(league, nameof(DailyScoreChallengeIdentifier));

    // The sheets' identifiers begin with None.
    private static int RowNumber(DailyChallengeLeague league, string identifierName) => Enum.IsDefined(league)
        ? (int)league + 1
        : throw new ArgumentException($"Missing conversion from DailyChallengeLeague to {identifierName} for {league}");

    private static ILeagueRecord Row(DailyChallengeLeague league) => IsScoreChallenge ? ScoreRow(league) : TimeRow(league);

    private static DailyDistanceChallengeRecord TimeRow(DailyChallengeLeague league) =>
        DataSheetManager.DailyDistanceChallengeModel.GetDataSheetRecord(ConvertToTimeIdentifier(league));

    private static DailyScoreChallengeRecord ScoreRow(DailyChallengeLeague league) =>
        DataSheetManager.DailyScoreChallengeModel.GetDataSheetRecord(ConvertToScoreIdentifier(league));
}

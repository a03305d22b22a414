/*
 * Fills the lobby with what belongs to the selected league: title, podium, tabs, yesterday's
 * winners, and either the race button or a notice. UpdateValues does it all in one pass from the
 * current league and player data, so it has to be called again after either changes. Each
 * YesterdayTopPlayerEntry shows one winner or hides itself.
 */
namespace Carvona.Game.Daily;

// What the lobby shows of the selected league.
public sealed partial class DailyChallengeViewController
{
    public Label titleText = null!;
    public DailyPodium podium = new();
    public List<LeagueTabObject> leagueTabs = [];
    public SceneObject raceButtonParentObject = null!;
    public SceneObject notificationContainerObject = null!;
    public Label requiredLevelForLeagueText = null!;
    public Label notificationPlayerLevelText = null!;
    public List<LeagueTabObject> leagueIcons = [];
    public SceneObject previousWinnersParentObj = null!;

    /// <summary>For the ranks from 1 on.</summary>
    public List<YesterdayTopPlayerEntry> yesterdayTopPlayers = [];

    public void UpdateValues()
    {
        DailyChallengeLeague league = Daily.league;
        DailyChallengeLeague highest = DailyChallengeModel.GetHighestUnlockedLeague();
        bool isUnlocked = DailyChallengeModel.IsLeagueUnlocked(league);
        // A league below the highest can be raced only if it is in the player's list for today.
        // With Gold as the highest, Silver needs that entry, while a locked league is refused in
        // any case.
        bool canRace = isUnlocked
            && (league == highest || GameController.PlayerData.PreviousDailyChallengeLeaguesRanksUnlockedToday.Contains(league));

        titleText.Text = NameOf(league);
        podium.Show(league);
        leagueTabs.ForEach(tab => tab.Show(league));
        UpdateTop3Players(league);
        raceButtonParentObject.SetActive(canRace);
        notificationContainerObject.SetActive(!canRace);
        // An unlocked league's notice points to the highest league and the player's level; a
        // locked one's names the level it requires. The texts are set even when the race button is
        // shown and the notice hidden.
        if (isUnlocked)
            Notify(highest, GameController.PlayerData.Experience.PlayerLevel, PXLocalization.Format("league_unlocked", NameOf(highest)));
        else
            NotifyOfRequirement(league);
    }

    private static string NameOf(DailyChallengeLeague league) => PXLocalization.GetTranslation(DailyChallengeModel.GetLocalizationKey(league));

    private void NotifyOfRequirement(DailyChallengeLeague league)
    {
        int level = DailyChallengeModel.GetUnlockLevel(league);
        Notify(league, level, PXLocalization.Format("league_requirement", level));
    }

    private void Notify(DailyChallengeLeague badge, int level, string text)
    {
        leagueIcons.ForEach(icon => icon.Show(badge));
        notificationPlayerLevelText.Text = $"{level}";
        requiredLevelForLeagueText.Text = text;
    }

    private void UpdateTop3Players(DailyChallengeLeague league)
    {
        // Entry 0 looks for rank 1 of this league. Find gives null when there is no such winner,
        // which hides the entry.
        for (int place = 0; place < yesterdayTopPlayers.Count; place++)
            yesterdayTopPlayers[place].Show(Daily.YesterdaysTopPlayerList.Find(winner => winner.league == league && winner.rank == place + 1));
        // Must follow the loop, because it reads the active states that Show has just set.
        previousWinnersParentObj.SetActive(yesterdayTopPlayers.Exists(entry => entry.parentObj.ActiveSelf));
    }

    public sealed class YesterdayTopPlayerEntry
    {
        /// <summary>
        /// A name of up to 15 characters is shown whole; one of 16 is cut to its first 10 plus
        /// "..", 12 in all.
        /// </summary>
        private const int LongestName = 15, ShortenedName = 10;

        public SceneObject parentObj = null!;
        public SceneObject playerlevelParentObj = null!;
        public Label playerName = null!;
        public Label playerLevel = null!;

        public void Show(TopPlayerData? winner)
        {
            parentObj.SetActive(winner is not null);
            if (winner is null)
                return;

            playerName.Text = winner.name.Length > LongestName ? winner.name[..ShortenedName] + ".." : winner.name;
            playerLevel.Text = $"{winner.playerLevel}";
            // An unknown level hides the whole level badge, so the number written above is not
            // seen.
            playerlevelParentObj.SetActive(winner.playerLevel != TopPlayerData.UnknownLevel);
        }
    }
}

/*
 * Walks the daily challenge through three launches that share one data folder, so that what one
 * day stores is there on the next. The first day races for the target, fills the board with
 * rivals, submits, then watches and races a ghost. The later launches move the clock on and show
 * the reward and the promotion. The order is fixed, since each part starts on the screen where the
 * one before it ended.
 */
namespace Carvona.Tools;

/// <summary>Two days of the daily challenge, on a board that the tour fills with copies of its own ghost.</summary>
public sealed class DailyTour : ITour
{
    private const int Rivals = 60;
    /// <summary>
    /// These fragments are joined with "; " where they are used, so none of them ends in a
    /// semicolon.
    /// </summary>
    private const string OpenLobby = "click OnDailyChallengeLeaderboardButtonClick; until DailyChallengeViewController; wait 1";
    private const string ClaimBonus = "until DailyBonusViewController; wait 1.5; click common_claim; gone DailyBonusViewController; wait 1";
    private const string StartRace = "click daily_start_btn; until PowerupViewController; wait 1; key Enter";

    public void Walk(TourGuide guide)
    {
        // The folder must last over all three launches, and is disposed of when the walk ends.
        using var folder = new RunFolder(new RunSettings());
        guide.Launch(given => given with { Save = "rookie", DataFolder = folder.Path });
        RaceTarget(guide);
        VisitBoard(guide);
        RaceGhost(guide);

        // No save is named here, as the folder already holds the player of the first day.
        guide.Launch(given => given with { DataFolder = folder.Path, Now = given.Now.AddDays(1) });
        guide.Show("rank-reward", $"{ClaimBonus}; click menu_daily_btn; until DailyChallengeRewardViewController; wait 0.5");

        guide.Launch(given => given with { DataFolder = folder.Path, Now = given.Now.AddDays(1) });
        guide.Game.Play("until menu_play_btn; wait 2");
        ShowPromo(guide);
    }

    private static void RaceTarget(TourGuide guide)
    {
        guide.Show("empty-board", $"{ClaimBonus}; {OpenLobby}");
        guide.Show("locked-league", "click GoldTab");
        guide.Show("prizes", "click daily_prizes_btn");
        // The loading screen passes quickly, so it is snapped a moment after Enter instead of
        // being shown like a screen that stays.
        guide.Game.Play("key Escape; wait 1; click daily_race_btn; until SelectionViewController; wait 1; key Enter; wait 0.6");
        guide.Snap("loading");
        guide.Show("start", "until daily_start_btn; wait 2");
        guide.Show("win", $"{StartRace}; ride; until daily_submit_btn; wait 1.6");
        // This has to wait until the race is over, as it copies the ghost and the distance of that
        // race. It comes before the player's own score is submitted, so the board is already full
        // when it opens.
        FillBoard(guide.Game);
        guide.Game.Play("click daily_submit_btn; until DailyQuestViewController; wait 1; click common_continue");
        guide.Game.Play("until ResultsSpecialOfferViewController; wait 1; click common_continue");
    }

    private static void VisitBoard(TourGuide guide)
    {
        guide.Show("board", "until DailyChallengeViewController; wait 1");
        guide.Show("opponent", "click Ghost#2");
        guide.Show("replay", "click daily_watch_btn; wait 9");
        guide.Show("replay-over", "until daily_rewatch_btn 90");
    }

    private static void RaceGhost(TourGuide guide)
    {
        guide.Show("duel", "click daily_race_ghost_btn; until daily_start_btn; wait 2");
        // The ride is stopped after two seconds, so that the picture catches the race under way.
        // The pause in RaceTour's manner is not used; the next picture simply waits while the
        // ghost rides on.
        guide.Game.Play($"{StartRace}; wait 2.5; ride 2");
        guide.Snap("ghost");
        guide.Show("ghost-ahead", "wait 5");
        guide.Show("loss", "ride; until daily_submit_btn; wait 1.6");
    }

    private static void ShowPromo(TourGuide guide)
    {
        MainMenuViewController menu = ViewControllerReferencer.Instance!.mainMenuViewController!;
        // The pack display is hidden and the promotion pushed by hand, so the menu must be up
        // already; the launch before this waits for its play button.
        menu.packContentsDisplay!.isVisible.value = false;
        menu.NavigationController!.PushViewController(menu.dailyChallengePromoViewcontroller);
        guide.Show("promo", "until DailyChallengePromoViewController");
        guide.Show("yesterday", "click daily_race_btn; until DailyChallengeViewController; wait 1");
    }

    private static void FillBoard(GameRun game)
    {
        // The ghost is turned to JSON once, and every rival carries the same text.
        string ghost = JsonMapper.ToJson(new SerializedGhostData { Data = LevelManager.Instance.GetGhostData()! });
        var (characters, rides) = (GameController.DataSheet.Characters.AvailableCharacters, GameController.DataSheet.Rides.AvailableRides);
        for (int rival = 0; rival < Rivals; rival++)
        {
            // Scores fall by 15 from 40 above the player's distance: rivals 0, 1 and 2 get +40,
            // +25 and +10, and rival 3 gets -5, so three lie above that distance and 57 below. The
            // remainders keep the character and ride indexes within their lists, and the levels
            // run from 7 down to 2.
            _ = new WebRequest<BoolResponse>("dailychallenge/submitscore", HttpRequestMethod.POST, new DailyChallengeLeaderboardScoreRequest
            {
                GuestUserId = $"rival-{rival}",
                LeaderboardIdentifier = DailyChallengeController.Instance.GetLeaderboardIdentifier(),
                Score = LevelManager.Instance.FurthestDistance + 40 - 15 * rival,
                FinishTime = DailyChallengePlayer.NoFinishTime,
                CharacterId = characters[(rival + 2) % characters.Count].identifier,
                RideId = rides[(rival + 2) % rides.Count].identifier,
                PlayerLevel = 7 - rival % 6,
                JSONGhostData = ghost,
                statBalance = 4, statBoost = 3, statSpecial = 2, statAcceleration = 6, statSpeed = 7, statStrength = 3,
            });
            // The request's result is not looked at; the short wait lets the game run between one
            // request and the next, 1.2 seconds in all.
            game.Wait(0.02f);
        }
    }
}

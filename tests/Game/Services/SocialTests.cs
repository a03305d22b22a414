/*
 * Covers achievements, leaderboards and the stored login, with a fake games platform that records
 * reports and answers from lists. Requests made before a sign-in wait for it, so the tests make
 * them first and then call SignIn, which plays the platform's answer. The leaderboard controller
 * is tried offline and against an embedded backend. GamesPlatform.Current is static, so the
 * constructor sets the fake before the data starts and Dispose replaces it.
 */
using Carvona.Content.Screens;
using Carvona.Desktop;

namespace Carvona.Tests.Game.Services;

public sealed class SocialTests : GameDataTest
{
    private const AchievementIdentifier Achievement = AchievementIdentifier.OneHundredThousandGold;

    private readonly FakePlatform platform = new();

    public SocialTests()
    {
        GamesPlatform.Current = platform;
        StartData();
    }

    public override void Dispose()
    {
        GamesPlatform.Current = new GamesPlatform();
        base.Dispose();
    }

    [Fact]
    public void ProgressIsKeptWithoutASignInAndTheLatestReachesThePlatformAfterOne()
    {
        // Neither value can be sent yet. The save keeps 40, and after the sign-in 40 alone is
        // reported: the earlier 20 is dropped, not queued.
        SocialAchievements.Instance.SetAchievementProgress(Achievement, 20);
        SocialAchievements.Instance.SetAchievementProgress(Achievement, 40);
        RunSeconds(1);
        Assert.Equal(40, Save.Achievements.GetById(Achievement).progress);
        Assert.Empty(platform.Reported);

        SignIn();
        Assert.Equal([40], platform.Reported);
    }

    [Fact]
    public void ACompletedAchievementStaysCompleted()
    {
        // Written straight into the save, past the 100 that completes it, so that the lower 40 has
        // something to overwrite if the rule fails.
        Save.Achievements.SetAchievementProgress(Achievement, 150);
        SocialAchievements.Instance.SetAchievementProgress(Achievement, 40);
        Assert.Equal(150, Save.Achievements.GetById(Achievement).progress);
    }

    [Fact]
    public void ALateAnswerCompletesTheAchievementThatWasAskedForAndNotTheRowsNewOne()
    {
        // Only achievements not yet completed will do, or the final checks would say nothing about
        // the answer.
        var records = DataSheetManager.AchievementModel.Records.Where(record => !Save.Achievements.DidCompleteAchievement(record.identifier));
        var (asked, shownLater) = (records.First(), records.Last());
        DataSheetManager.AchievementModel.TryGetSocialIdentifier(asked.identifier, out string id);
        platform.Completed.Add(new(id, PlayerAchievement.Complete));
        var row = AchievementsScreen.Cell();
        Stage.Active.Add(row.Object);

        // The list reuses its rows: this one is given a second achievement before the answer for
        // the first arrives. The answer must go by the achievement asked for, and leave the
        // checkmark of the one now shown alone.
        row.SetData(asked, 0);
        row.SetData(shownLater, 1);
        SignIn();

        Assert.True(Save.Achievements.DidCompleteAchievement(asked.identifier));
        Assert.False(Save.Achievements.DidCompleteAchievement(shownLater.identifier) || row.objectCheckmark.ActiveSelf);
    }

    [Fact]
    public void APlatformBoardEndsWithTheOwnRowAndIsCachedForTwoMinutes()
    {
        List<ScoreRankResponse>? rows = null;
        SocialLeaderboards.Instance.RetrieveScores(0, loaded => rows = loaded);
        SignIn();
        // The platform counts ranks from 1 and the rows from 0: its five scores become 0 to 4, and
        // the player's own rank of 9 becomes 8 at the end.
        Assert.Equal([0, 1, 2, 3, 4, 8], rows!.Select(row => row.Rank));
        Assert.True(rows![^1] is { Name: "Me", IsUser: true });

        // The clock moves by 100 seconds and then 30 more. At 100 the cached board still serves;
        // at 130 the two minutes are over and a second load is made.
        foreach (var (seconds, loads) in new[] { (100, 1), (30, 2) })
        {
            Host.Now += TimeSpan.FromSeconds(seconds);
            SocialLeaderboards.Instance.RetrieveScores(0, _ => { });
            SignIn();
            Assert.Equal(loads, platform.BoardLoads);
        }
    }

    [Fact]
    public void OfflineLeaderboardCallsFail()
    {
        List<object?> answers = [];
        LeaderboardController.Instance.SubmitScore(3, 12.5f, answers.Add);
        LeaderboardController.Instance.RetrieveScores(3, 0, 5, true, answers.Add);
        // Both answers are there without a frame having run, so offline calls answer at once: an
        // error for the submit, null for the board.
        Assert.Equal(["no_internet", null], answers);
    }

    [Fact]
    public void TheBackendsBoardIsPaddedAndASubmitWithoutALoginIsRefused()
    {
        using var backend = new EmbeddedBackend(Host);
        List<object?> answers = [];
        LeaderboardController.Instance.RetrieveScores(4, 0, 5, true, answers.Add);
        // Each answer is awaited before the next call, which fixes the order in the shared list.
        RunUntil(() => answers.Count == 1);
        LeaderboardController.Instance.SubmitScore(4, 12.5f, answers.Add);
        RunUntil(() => answers.Count == 2);
        Assert.Equal(6, Assert.IsType<List<ScoreRankResponse>>(answers[0]).Count);
        Assert.NotEmpty(Assert.IsType<string>(answers[1]));
    }

    [Fact]
    public void AStoredTokenStartsOneLoginButOnlyAfterTheSplashHasGone()
    {
        Save.SetLoginToken("token");
        var networks = SocialNetworkWrapper.Instance;
        var trigger = new SocialLoginTrigger { popupSceneName = "Popups", splashSceneName = "Splash" };
        Resources.Catalogue.Scene("Splash", scene => scene.Add(trigger));
        Resources.Catalogue.Scene("Popups", _ => { });
        Stage.Load("Splash");
        Stage.Load("Popups");
        // With the splash still loaded, five seconds must pass without a login, even though a
        // token is stored and the popup scene is there.
        RunSeconds(5);
        Assert.False(networks.IsLoggingInToNetwork(PXSocialNetwork.Facebook));

        Stage.UnloadAsync("Splash");
        RunSeconds(2);
        string? refusal = null;
        // A second login is refused because one is running, which shows that the trigger started
        // its own once the splash was gone.
        networks.LoginToNetwork(PXSocialNetwork.Facebook, (_, error) => refusal = error);
        Assert.Equal("already_loggingin", refusal);

        networks.LogoutOfAllNetworks();
        Assert.Equal("", Save.LoginToken);
    }

    /// <summary>
    /// Calls the sign-in's callback directly, then runs three frames for the waiting requests to go
    /// out.
    /// </summary>
    private static void SignIn()
    {
        SocialAuth.Instance.OnAuthenticate(true, "");
        RunFrames(3);
    }

    private sealed class FakePlatform : GamesPlatform
    {
        public List<double> Reported { get; } = [];
        public List<PlatformAchievement> Completed { get; } = [];
        public int BoardLoads { get; private set; }

        public override PlatformUser LocalUser => new("me", "Me");

        public override void LoadAchievements(Action<IEnumerable<PlatformAchievement>> loaded) => loaded(Completed);

        public override void ReportProgress(string achievementId, double progress) => Reported.Add(progress);

        public override void LoadScores(string leaderboardId, int firstRow, int rowCount, Action<PlatformBoard?> loaded)
        {
            BoardLoads++;
            // The ranks start at 1 whatever row is asked for, and the player's own score is handed
            // over apart from them.
            loaded(new([.. Enumerable.Range(1, rowCount).Select(rank => new PlatformScore($"{rank}", rank, 100))], new("me", 9, 5)));
        }
    }
}

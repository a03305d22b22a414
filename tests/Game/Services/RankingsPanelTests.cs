/*
 * Builds the rankings panel against an embedded backend, without a login, and checks for two game
 * modes whether its rows or the cover in front of them are active.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;
using Carvona.Desktop;

namespace Carvona.Tests.Game.Services;

/// <summary>The best times of a level, for a player who has never connected.</summary>
public sealed class RankingsPanelTests : GameDataTest
{
    [Theory]
    [InlineData(GameMode.Normal, false, "------")]
    [InlineData(GameMode.DailyChallenge, true, "")]
    public void OnlyADailyRaceShowsRowsWithoutALoginAndOnlyTheCampaignAsksForThem(GameMode mode, bool showsRows, string ranksDrawn)
    {
        StartData();
        using var backend = new EmbeddedBackend(Host);
        // The panel is built only once the network is reachable, so being offline cannot decide
        // what it shows.
        RunUntil(() => Network.IsReachable);
        GameController.Instance.GameMode = mode;
        var panel = RankingsScreen.Build();
        // The panel is pushed over an empty first screen, so it is opened by navigation.
        var stack = Kit.Navigation(Kit.Screen<PXViewController>(_ => Kit.Stack()));
        Kit.ScreenCanvas("Menu", 10, stack).Object.Place(null);
        RunFrames(3);
        stack.PushViewController(panel);
        RunSeconds(2);

        var (rows, cover) = (panel.objectRankingsContainer!, panel.objectFacebookInFrontOfRankingsContainer!);
        Assert.Equal((showsRows, !showsRows), (rows.ActiveSelf, cover.ActiveSelf));
        // Joining the rank texts checks them in one go: the six dashes are those of the rows
        // behind the cover.
        Assert.Equal(ranksDrawn, string.Concat(panel.rankingGroup.ranksInGroup.Select(row => row.rankText!.Text)));
    }
}

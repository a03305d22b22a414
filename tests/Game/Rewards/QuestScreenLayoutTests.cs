/*
 * Builds the quest screen under the stats bar at several window sizes and measures where the
 * title, the back button and the first quest card land. Sizes are set before anything is built,
 * and a second of play lets the pushed screen settle before its bounds are read.
 */
using Carvona.Content.Menus;
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.Rewards;

public sealed class QuestScreenLayoutTests : GameDataTest
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    public void TheTitleLinesUpWithTheBackButtonAndStaysClearOfItAndOfTheCards(bool afterRace, int width, int height)
    {
        StartData(_ => { });
        Host.PixelSize = (width, height);
        var (bar, screen) = (StatsBar.Build(), QuestScreen.Build());
        var menu = Kit.Navigation(Kit.Screen<PXViewController>(_ => Kit.Stack()).Shown(), screen);
        Kit.ScreenCanvas("Menu", 10, menu).Object.Place();
        Kit.ScreenCanvas("Stats", 20, bar.Object.Root).Object.Place();
        // Set before the push, so that the screen already knows which way it was opened when it
        // appears.
        screen.SwitchSceneToMainMenu = afterRace;
        menu.PushViewController(screen);
        RunSeconds(1);

        Rect title = screen.Object.GetAllInChildren<Label>(true).Single(label => label.Object.Name == "daily_quest_title_txt").Rect.ScreenBounds;
        Rect back = bar.buttonBack.Object.Rect.ScreenBounds;
        Rect card = screen.questPanels[0].Object.Rect.ScreenBounds;

        // The centres may differ by a tenth of the button's height: 6 either way for a button 60
        // high.
        Assert.InRange(title.Center.Y - back.Center.Y, -back.Height * 0.1f, back.Height * 0.1f);
        // Screen bounds count upwards from the bottom of the window.
        Assert.True(title.Y >= card.Top, $"the title reaches down to {title.Y}, the cards up to {card.Top}");
        if (!afterRace)
            Assert.True(title.X >= back.Right, $"the title begins at {title.X}, the back button ends at {back.Right}");
    }
}

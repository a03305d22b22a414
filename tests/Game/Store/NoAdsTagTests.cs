/*
 * Lays out the menu's pack banner in four languages and compares screen bounds: the tag must start
 * where the timer ends or later, and keep within the card's left and right edges.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.Store;

/// <summary>The tag that says a pack ends the ad breaks stays on its card in every language.</summary>
public sealed class NoAdsTagTests : GameDataTest
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    public void TheMenuBannersTagStaysWithinItsCard(string locale)
    {
        // The host with the locale has to be in place before the data starts, so that the texts
        // come in that language.
        Restart(new ScriptedHost(Folder.Path) { Locale = CultureInfo.GetCultureInfo(locale) });
        StartData();
        PackContentDisplay banner = PackCells.Banner();
        Kit.ScreenCanvas("Menu", 10, banner.Anchor(Align.TopRight, -24, -90)).Object.Place();
        // Tag and timer are both switched on, since they share the width.
        banner.contentsParent.Object.SetActive(true);
        banner.noAdsContainer.SetActive(true);
        banner.timerDisplayContainer.SetActive(true);
        // The layout needs frames to settle before bounds are read.
        RunFrames(2);

        Rect card = banner.contentsParent.Object.GetInChildren<Button>()!.Rect.ScreenBounds;
        Rect tag = banner.noAdsContainer.Rect.ScreenBounds;
        Rect timer = banner.timerDisplayContainer.Rect.ScreenBounds;
        Assert.True(tag.X >= timer.Right, $"the tag begins at {tag.X}, the timer beside it ends at {timer.Right}");
        Assert.True(tag.X >= card.X && tag.Right <= card.Right, $"the tag runs from {tag.X} to {tag.Right}, its card from {card.X} to {card.Right}");
    }
}

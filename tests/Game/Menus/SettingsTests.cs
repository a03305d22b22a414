/*
 * Builds the settings screen on a canvas, lets it settle for a second, and clicks its controls by
 * name. The results are read from the label, the clipboard and the links that the test host
 * collects.
 */
using Carvona.Content.Menus;
using Carvona.Content.Theme;
using static Carvona.Content.Theme.Kit;

namespace Carvona.Tests.Game.Menus;

public sealed class SettingsTests : GameDataTest
{
    public SettingsTests()
    {
        StartData();
        ScreenCanvas("Menu", 10, Navigation(SettingsScreen.Build().Shown())).Object.Place();
        RunSeconds(1);
    }

    [Fact]
    public void TheCopyButtonPutsTheVersionOnTheClipboardAndSaysForAMomentThatItDid()
    {
        var version = Stage.FindAll<SettingsViewController>().Single().textBuildVersion;
        string shown = version.Text;

        Press("CopyVersion");
        // The second press comes while "Copied!" is showing; the label must still return to the
        // version text and not keep the message.
        Press("CopyVersion");
        Assert.Equal($"VERSION {App.Version}", Host.ClipboardText);
        Assert.Equal("Copied!", version.Text);

        RunSeconds(2);
        Assert.Equal(shown, version.Text);
    }

    [Theory]
    [InlineData("settings_privacy", "<h1>Privacy</h1>")]
    [InlineData("settings_terms", "<h1>Terms of use</h1>")]
    public void ThePrivacyAndTermsLinksOpenPagesShippedWithTheGame(string link, string heading)
    {
        Press(link);

        // Also fails if the click opened no link or more than one.
        var page = new Uri(Assert.Single(Host.OpenedLinks));
        Assert.True(ContentFiles.IsShipped(page), $"{page} is no page of the game's own");
        Assert.Contains(heading, File.ReadAllText(page.LocalPath));
    }

    private void Press(string name)
    {
        // Clicks the control's centre on screen, so the press takes the pointer's way.
        Click(Stage.Find(name)!.Rect.ScreenBounds.Center);
        RunSeconds(0.2f);
    }
}

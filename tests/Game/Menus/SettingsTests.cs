using Carvona.Content.Menus;
using Carvona.Content.Theme;
using static Carvona.Content.Theme.Kit;

namespace Carvona.Tests.Game.Menus;

public sealed class SettingsTests : GameDataTest
{
    [Fact]
    public void TheCopyButtonPutsTheVersionOnTheClipboard()
    {
        StartData();
        ScreenCanvas("Menu", 10, Navigation(SettingsScreen.Build().Shown())).Object.Place();
        RunSeconds(1);

        Click(Stage.Find("CopyVersion")!.Rect.ScreenBounds.Center);

        Assert.Equal($"VERSION {App.Version}", Host.ClipboardText);
    }
}

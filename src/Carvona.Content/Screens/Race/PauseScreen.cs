/*
 * Builds the pause card with four alternative menus, one each for normal, multiplayer, tutorial
 * and observed races. All four are created and stored on the controller, and none is hidden here,
 * so the choice between them is the controller's. Buttons name their handlers as strings, so
 * renaming a handler means changing its string here too.
 */
using Carvona.Content.Menus;

namespace Carvona.Content.Screens;

/// <summary>Opens the dimmed settings, and photo mode where the race has it.</summary>
public static class PauseScreen
{
    public static PausedViewController Build(ScreenshotViewController? photoMode = null) => Screen<PausedViewController>(screen =>
    {
        // Without photoMode, Opening and screenshotViewController both receive null, while the
        // camera button further down is built either way.
        screen.Opening(screen.settingsViewController = SettingsScreen.Build(dimmed: true), screen.screenshotViewController = photoMode);
        return
        [
            Dim(),
            Card(
                Ribbon("pause_title_txt"),
                screen.scoreTextParent =
                    Pill(Picture(Icon.Timer, 34).Tinted(Palette.Gold), screen.scoreText = Label.Large()).Pad(28, 2).Gap(14),
                screen.menuNormal = Menu(Restart(), Settings(), Quit()),
                screen.menuMultiplayer = Menu(Settings(), Quit()),
                screen.menuTutorial = Menu(
                    Restart(), Settings(), Button.Warning("pause_skip_tutorial_btn", Icon.Skip, "OnSkipTutorialButtonClick"),
                    Button.Warning("pause_quit_game_btn", Icon.Exit, "OnQuitGameButtonClick")),
                screen.menuObserver = Menu(
                    Button.Plain("pause_watch_btn", Icon.Eye, "OnClickedWatchButton"),
                    Button.Gold("pause_race_btn", Icon.Flag, "OnClickedRaceButton"),
                    Quit()),
                screen.screenshotButton = Button.Icon(Icon.Camera, "OnScreenshotModeButtonClick").CenterOn(Align.BottomRight).Object),
        ];
    });

    /// <summary>
    /// Puts the resume button ahead of the given ones, so callers list only what differs. The
    /// minimum of 390 evens out menus with short labels.
    /// </summary>
    private static SceneObject Menu(params ReadOnlySpan<Widget> others) =>
        Column(Button.Primary("pause_resume_btn", Icon.Play, "OnContinueButtonClick")).Holding(others).Justified().MinSize(390);

    private static Button Restart() => Button.Plain("pause_restart_btn", Icon.Retry, "OnRetryButtonClick");

    private static Button Settings() => Button.Plain("pause_settings_btn", Icon.Settings, "OnSettingsButtonClick");

    private static Button Quit() => Button.Warning("pause_menu_btn", Icon.Exit, "OnMenuButtonClick");
}

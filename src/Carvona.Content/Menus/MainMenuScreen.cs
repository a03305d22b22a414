/*
 * Builds the main menu and the two screens that it opens. Layout fills the controller's fields
 * while it lists the controls, so an assignment inside the list both places a control and lets the
 * controller reach it later. Build then creates the settings and passes that one instance to the
 * character choice screen as well. Clicks are mostly bound by handler names in strings, which the
 * compiler does not check against the controller.
 */
using Carvona.Content.Screens;
using static Carvona.Game.Menus.PlatformSpecificObject;

namespace Carvona.Content.Menus;

/// <summary>The middle stays free for the live rider. Opens the settings and a new player's character choice, which shares them.</summary>
public static class MainMenuScreen
{
    /// <summary>
    /// Shared by the left column's buttons so that they line up whatever their text.
    /// </summary>
    private const float SideWidth = 270;

    public static MainMenuViewController Build()
    {
        MainMenuViewController menu = Layout();
        // The settings come first because CharacterChoiceScreen.Build needs them, and Opening then
        // receives both screens.
        SettingsViewController settings = menu.settingsViewController = SettingsScreen.Build();
        return menu.Opening(menu.tutorialCharacterSelectViewController = CharacterChoiceScreen.Build(settings), settings);
    }

    /// <summary>
    /// The new-missions badge, the reward-video button and the input-blocking overlay start hidden,
    /// and the controller holds each of them so that it can show them.
    /// </summary>
    private static MainMenuViewController Layout() => Screen<MainMenuViewController>(menu =>
    [
        Logo.Build(0.52f).CenterOn(Align.TopLeft, 232, -92),
        Column(
            Side("menu_garage_btn", Icon.Bike, Palette.Sky, "OnRideSelectButtonClick"),
            Side("menu_store_btn", Icon.Store, Palette.Amber, "OnShopButtonClick"),
            menu.buttonQuests = Side("menu_quests_btn", Icon.Quest, Palette.Violet, "OnMissionsButtonClick")
                .Holding(menu.objectNewMissions = Badge().CenterOn(Align.TopRight, -6, -6).Hidden()),
            menu.objectLevelEditorButton = Side("menu_editor_btn", Icon.Edit, Palette.Sky, "OnOpenLevelCreatorButtonClick").Object,
            Side("menu_settings_btn", Icon.Settings, Palette.Sky, "OnSettingsButtonClick"))
            .Gap(12).Anchor(Align.BottomLeft, EdgeMargin, EdgeMargin).Plays(Fx.SlideIn(-120, 0)),
        Column(
            menu.buttonWatchToEarn = Button.Custom(Palette.Violet, "OnWatchVideoButtonClick",
                Picture(Icon.Video, 34), Amount(Icon.Diamond, menu.textWatchToEarnRewardValue = Label.Medium()))
                .Size(340, 72).Hidden().Object,
            Row(
                menu.objectDailyChallengeButton =
                    Button.Colored(Palette.Warning, "menu_daily_btn", Icon.Ghost, "OnDailyChallengeModeButtonClick").Width(256)
                        .Holding(DailyParts.FirstPrize(76).CenterOn(Align.TopLeft, 6, 12).Plays(Fx.Sway)).Object,
                menu.objectLeaderboardButton = Button.Icon(Icon.Ranking, "OnDailyChallengeLeaderboardButtonClick").Object,
                GamesService(menu)).Gap(12),
            Button.Custom(Palette.Green, "OnPlayButtonClick", Picture(Icon.Play, 54), Label.OfSize(56, "common_play"))
                .Size(340, 124).AsDefault().Sounding("sfx_gui_confirm").Shiny().Named("menu_play_btn"))
            .Gap(14).Anchor(Align.BottomRight, -EdgeMargin, EdgeMargin).Plays(Fx.SlideIn(120, 0)),
        menu.objectInputblockOverlay = Dim(0).Hidden().Object,
    ], Transition.Fade);

    /// <summary>The platform's achievements, marked with whichever games service the build signs in to.</summary>
    private static Button GamesService(MainMenuViewController menu)
    {
        Button button = Button.Icon(Icon.Trophy, "OnSocialButtonClick");
        button.Glyph.Object.Add(new IPSpecificImage { elmsy = Icon.Trophy, vantor = Icon.Trophy, belmora = Icon.Trophy });
        // Both marks sit in the same corner, so only one should show: each is disabled by default
        // and enabled for its own platform.
        menu.objectToGooglePlay = Mark(Icon.Gamepad).With(new AndroidOnlyObject(), Only(androidOverride: ObjectState.Enabled));
        menu.objectToGameCenter = Mark(Icon.Medal).With(Only(iosOverride: ObjectState.Enabled));
        return button.Holding(menu.objectToGooglePlay, menu.objectToGameCenter);
    }

    private static SceneObject Mark(Sprite service)
    {
        // Untouchable, so that a click on the mark reaches the button under it.
        Image mark = Picture(service, 30).CenterOn(Align.BottomRight, -10, 10).Untouchable();
        return mark.Object.With(new IPImageSwitcher { imageComponent = mark, BMSprite = service });
    }

    /// <summary>
    /// The default is Disabled, so a caller names just the platform on which the object should
    /// appear, and the other override stays None.
    /// </summary>
    private static PlatformSpecificObject Only(ObjectState androidOverride = ObjectState.None, ObjectState iosOverride = ObjectState.None) =>
        new() { defaultState = ObjectState.Disabled, androidOverride = androidOverride, iosOverrride = iosOverride };

    private static Button Side(string key, Sprite icon, Color color, string handler) =>
        Button.Colored(color, key, icon, handler).Size(SideWidth, 72);
}

using Carvona.Content.Screens;

namespace Carvona.Content.Menus;

/// <summary>The privacy and terms pages ship with the game and open in the system's browser.</summary>
public static class SettingsScreen
{
    /// <summary>Keeps the copy button's focus ring, and its growth, off the version and the "Copied!" that stands in for it.</summary>
    private const float CopyGap = 26;

    /// <summary>Over a race the screen is dimmed, so that the stopped race stays in sight behind it.</summary>
    public static SettingsViewController Build(bool dimmed = false) => Screen<SettingsViewController>(screen =>
    {
        (screen.privacyPolicyUrl, screen.termsOfUseUrl) = (ContentFiles.Link("legal/privacy.html"), ContentFiles.Link("legal/terms.html"));
        return
        [
            dimmed ? Dim() : null,
            Card(
                Ribbon("menu_settings_btn"),
                Setting(Icon.Music, "settings_music", screen.sliderMusic = Volume("Music", screen.OnMusicVolumeSliderValueChanged)),
                Setting(Icon.Sound, "settings_sounds", screen.sliderSoundFX = Volume("Sounds", screen.OnSFXVolumeSliderValueChanged)),
                screen.objectControls = Setting(Icon.Gamepad, "settings_controls",
                    screen.radioGroupControls = Radio(("settings_keys", null), ("settings_tilt", null))),
                screen.objectConnectToFacebook = Button.Plain("rankings_connect", Icon.Users, "OnConnectWithFacebookButtonClick").Object,
                screen.objectInviteFriends = Button.Plain("settings_invite", Icon.Mail, "OnInviteFriendsButtonClick").Hidden().Object,
                Row(
                    Button.Link("settings_privacy", "OnPrivacyPolicyButtonClick"),
                    Button.Link("settings_terms", "OnTermsOfUseButtonClick"),
                    Row(screen.textBuildVersion = Label.Hint(),
                        Button.Icon(Icon.Copy, size: 44).Calling("OnCopyTextContentToClipboard", argument: screen.textBuildVersion)
                            .Named("CopyVersion")).Gap(CopyGap)).Gap(36),
                screen.backButton = Button.Close("OnBackButtonClick")).Offset(0, -20),
            AppPromoScreen.StandingAdvert().Anchor(Align.Right, -24, -20),
        ];
    });

    private static SceneObject Setting(Sprite icon, string key, Component control) =>
        Tile(Picture(icon, 36), Label.Medium(key), Spacer(), control).Size(680, 76);

    private static Slider Volume(string name, Action<float> changed)
    {
        var slider = SliderBar().Named(name);
        slider.ValueChanged += changed;
        return slider;
    }
}

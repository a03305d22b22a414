using Carvona.Game.Publisher;

namespace Carvona.Content.Screens;

/// <summary>The publisher's consent popup. Its texts come in the SDK's own records, not from the translations.</summary>
public static class ConsentPopup
{
    private const int SortOrder = 900;
    private const float TextWidth = 620;

    /// <summary>The canvas scales to fit, so one layout serves both orientations.</summary>
    public static Template Template { get; } = new(Build);

    private static SceneObject Build() => ScreenCanvas("PrivacyPolicy", SortOrder, View<PrivacyPolicyHelper>(popup =>
    {
        popup.configuration = JsonMapper.FromJson<PrivacyPolicyHelper.PrivacyPolicyConfiguration>(ContentFiles.ReadText("publisher/privacy.json"));
        popup.partnerContainerTemplate = new(PartnerRow);
        return Stack(Dim(), popup.MainScreen = Main(popup), popup.SettingsScreen = Settings(popup).Hidden(), popup.InfoScreen = Info(popup).Hidden());
    })).Object;

    private static SceneObject Main(PrivacyPolicyHelper popup) => Card(
        Picture(Icon.Shield, 96).Tinted(Palette.Diamond),
        popup.MainDescription = Label.Body(maxWidth: TextWidth),
        Row(
            popup.MainSettingsButton = Button.Plain(null, Icon.Settings).OnClick(popup.ShowSettingsScreen).Named("Settings"),
            popup.MainAcceptButton = Button.Primary(null, Icon.Check, "PrivacyPolicyAccepted"))).Plays(Fx.PopIn);

    private static SceneObject Settings(PrivacyPolicyHelper popup) => Card(
        popup.SettingsTitle = Title(),
        popup.SettingsDescription = Note(),
        popup.SettingsContentToggle = Consent(popup.OnSettingsPersonalisedContentToggle),
        popup.SettingsAdsToggle = Consent(popup.OnSettingsPersonalisedAdsToggle),
        popup.SettingsRememberText = Note(),
        popup.SettingsSocialMediaText = Note(),
        popup.SettingsUnderstandText = Note(),
        Scroller(popup.SettingsScrollViewContent = Column().Justified()).Size(TextWidth, 64),
        Row(
            popup.SettingsLearnMoreButton = Button.Plain(null, Icon.Info, "OpenLearnMoreLink"),
            popup.SettingsPrivacyPolicyButton = Button.Plain(null, Icon.Document, "OpenPrivacyPolicyLink"),
            popup.SettingsSaveButton = Button.Primary(null, Icon.Check, "SaveSettings"))).Gap(12).Plays(Fx.PopIn);

    private static SceneObject Info(PrivacyPolicyHelper popup) => Card(
        Picture(Icon.Info, 96).Tinted(Palette.Diamond),
        popup.InfoDescription = Label.Body(maxWidth: TextWidth),
        popup.InfoOkButton = Button.Primary(null, Icon.Check, "InfoAccepted")).Plays(Fx.PopIn);

    private static Label Note() => Label.Hint().Wrapped().MaxWidth(TextWidth + 120);

    private static Toggle Consent(Action changed)
    {
        var toggle = Switch().Holding(Label.Medium().Anchor(Align.Left, 120)).Offset(-200, 0);
        toggle.ValueChanged += _ => changed();
        return toggle;
    }

    private static PartnerContainerView PartnerRow() => View<PartnerContainerView>(row =>
        Button.Around(Tile(row.titleLabel = Label.Small(), Spacer(), row.urlLabel = Label.Hint()).Width(TextWidth - 24), "OnViewClicked"));
}

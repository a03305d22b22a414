/*
 * Builds the consent popup as three cards in one canvas: the main question, the detailed settings
 * and a closing note. Build reads the configuration, sets the template for partner rows and then
 * creates the cards, of which the main one alone starts visible. The cards store their labels,
 * buttons and switches in the fields of PrivacyPolicyHelper, which also holds the handlers. Labels
 * and buttons are made without text keys, so they have no words until the helper's fields are
 * filled.
 */
using Carvona.Game.Publisher;

namespace Carvona.Content.Screens;

/// <summary>The publisher's consent popup. Its texts come in the SDK's own records, not from the translations.</summary>
public static class ConsentPopup
{
    private const int SortOrder = 900;
    private const float TextWidth = 620;
    private const float ConsentWidth = 620, TilePadding = 18, SwitchLength = 96, IconSize = 34;
    private const float PartnersHeight = 66, MainButtonWidth = 240, ButtonHeight = 72;

    /// <summary>The canvas scales to fit, so one layout serves both orientations.</summary>
    public static Template Template { get; } = new(Build);

    /// <summary>
    /// The view's component is handed to the builder, so each instance of the template gets its own
    /// helper, configuration and cards.
    /// </summary>
    private static SceneObject Build() => ScreenCanvas("PrivacyPolicy", SortOrder, View<PrivacyPolicyHelper>(popup =>
    {
        popup.configuration = JsonMapper.FromJson<PrivacyPolicyHelper.PrivacyPolicyConfiguration>(ContentFiles.ReadText("publisher/privacy.json"));
        // Wraps the method rather than a finished row, so that a row can be made for each partner
        // when the list is filled.
        popup.partnerContainerTemplate = new(PartnerRow);
        return Stack(Dim(), popup.MainScreen = Main(popup), popup.SettingsScreen = Settings(popup).Hidden(), popup.InfoScreen = Info(popup).Hidden());
    })).Object;

    /// <summary>
    /// Settings is wired with a method reference, while the accept button names its handler in a
    /// string. The compiler does not check such strings, so renaming a handler means changing them
    /// here by hand.
    /// </summary>
    private static SceneObject Main(PrivacyPolicyHelper popup) => Card(
        Emblem(Icon.Shield),
        popup.MainDescription = Label.Body(maxWidth: TextWidth),
        Row(
            popup.MainSettingsButton = Button.Plain(null, Icon.Settings).OnClick(popup.ShowSettingsScreen).Named("Settings"),
            popup.MainAcceptButton = Button.Primary(null, Icon.Check, "PrivacyPolicyAccepted").MinSize(MainButtonWidth, ButtonHeight).Shiny()).Gap(20))
        .Pad(44, 34).Plays(Fx.PopIn);

    /// <summary>
    /// The partner column is left empty and kept in SettingsScrollViewContent. Its scroller has a
    /// fixed height of 66, so a long list scrolls instead of stretching the card.
    /// </summary>
    private static SceneObject Settings(PrivacyPolicyHelper popup) => Card(
        Ribbon(popup.SettingsTitle = Label.OfSize(38)),
        popup.SettingsDescription = Label.Body(maxWidth: TextWidth),
        Column(
            Consent(Icon.Star, popup.OnSettingsPersonalisedContentToggle, out popup.SettingsContentToggle),
            Consent(Icon.Video, popup.OnSettingsPersonalisedAdsToggle, out popup.SettingsAdsToggle)).Gap(10),
        Well(
            Note(Icon.Lock, popup.SettingsRememberText = Label.Hint()),
            Note(Icon.Users, popup.SettingsSocialMediaText = Label.Hint()),
            Note(Icon.Info, popup.SettingsUnderstandText = Label.Hint()),
            Scroller(popup.SettingsScrollViewContent = Column().Gap(8).Justified()).Size(TextWidth - 36, PartnersHeight))
            .Gap(10).Aligned(Align.Left).Width(TextWidth),
        Row(
            popup.SettingsLearnMoreButton = Button.Plain(null, Icon.Info, "OpenLearnMoreLink"),
            popup.SettingsPrivacyPolicyButton = Button.Plain(null, Icon.Document, "OpenPrivacyPolicyLink"),
            popup.SettingsSaveButton = Button.Primary(null, Icon.Check, "SaveSettings").Shiny()).Gap(14))
        .Gap(16).Plays(Fx.PopIn);

    private static SceneObject Info(PrivacyPolicyHelper popup) => Card(
        Emblem(Icon.Info),
        popup.InfoDescription = Label.Body(maxWidth: TextWidth),
        popup.InfoOkButton = Button.Primary(null, Icon.Check, "InfoAccepted").MinSize(MainButtonWidth, ButtonHeight).Shiny()).Pad(44, 34).Plays(Fx.PopIn);

    private static SceneObject Emblem(Sprite icon) =>
        Stack(Radiance(180, Palette.Diamond), Picture(icon, 96).Tinted(Palette.Diamond).Plays(Fx.Bob)).Size(200, 150);

    /// <summary>A quiet line of the settings with its icon; the publisher's records fill in the text.</summary>
    private static SceneObject Note(Sprite icon, Label text) =>
        Row(Picture(icon, 24).Tinted(Palette.Mist), text.Wrapped().MaxWidth(TextWidth - 80)).Gap(12);

    /// <summary>A tile with a switch at its end. The publisher writes the switch's label, so the label is the switch's child.</summary>
    private static SceneObject Consent(Sprite icon, Action changed, out Toggle toggle)
    {
        // Comes to 620 - 36 - 96 - 34 - 14 = 440: the room between the icon, with a gap of 14, and
        // the switch.
        const float LabelReach = ConsentWidth - 2 * TilePadding - SwitchLength - IconSize - 14;
        // The offset is measured from the switch, so a negative one puts the label to its left.
        // The label starts at 506 - 440 = 66 in the tile, and its maximum of 424 ends it 16 short
        // of the switch.
        toggle = Switch().Holding(Label.Medium().MaxWidth(LabelReach - 16).Anchor(Align.Left, -LabelReach));
        // The new value is dropped, so the handler has to read the switch itself.
        toggle.ValueChanged += _ => changed();
        return Tile(Picture(icon, IconSize).Tinted(Palette.Gold), Spacer(), toggle).Pad(TilePadding, 12).Width(ConsentWidth);
    }

    /// <summary>
    /// The row is 620 - 76 = 544 wide, to fit in the scroller's 584.
    /// </summary>
    private static PartnerContainerView PartnerRow() => View<PartnerContainerView>(row =>
        Button.Around(Tile(row.titleLabel = Label.Small(), Spacer(), row.urlLabel = Label.Hint()).Width(TextWidth - 76), "OnViewClicked"));
}

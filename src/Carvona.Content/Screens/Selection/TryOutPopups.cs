/*
 * Builds two popups for entries the player may try or has tried: a recommendation with three ways
 * to pay for a try-out, and an offer to buy at a reduced price. Both get their dimmed frame and
 * effects from InScreenPopups.Build and store their widgets in the popup's fields. Click handlers
 * are methods of the popup, passed by name.
 */
using static Carvona.Content.Screens.InScreenPopups;

namespace Carvona.Content.Screens;

internal static class TryOutPopups
{
    private const float PictureSize = 240;

    /// <summary>
    /// The ride and the character each get a complete row with its own picture and three stat
    /// lines, stored as a parent object so that a whole row can be shown or hidden. Declining and
    /// closing run the same handler.
    /// </summary>
    public static TryOutRecommandedRideOrCharacterPopup Recommended() => Build<TryOutRecommandedRideOrCharacterPopup>(popup => Card(
        Ribbon("selection_tryout_title_txt", Palette.Violet),
        popup.subTitleText = Label.Medium().MaxWidth(620),
        popup.rideParentObject = Row(
            Spotlight(PictureSize, popup.rideImage = Picture(null, PictureSize)),
            Column(
                popup.rideNameText = Label.OfSize(34).Tinted(Palette.Gold).MaxWidth(360),
                Line(popup.statOneRide), Line(popup.statTwoRide), Line(popup.statThreeRide)).Gap(8)).Gap(36),
        popup.characterParentObject = Row(
            Spotlight(PictureSize, popup.characterImage = Picture(null, PictureSize)),
            Column(Line(popup.statOneCharacter), Line(popup.statTwoCharacter), Line(popup.statThreeCharacter)).Gap(8)).Gap(36),
        Row(
            Button.Plain("selection_tryout_decline_btn", Icon.Flag, nameof(popup.OnClosedButtonClicked)).AsDefault(),
            popup.buyUsingDiamondsButton = TryButton(
                nameof(popup.OnTryOutWithDiamondsClicked), Picture(Icon.Diamond, 40), popup.diamondsCostText = Label.Medium()),
            popup.buyUsingVideoAdButton = TryButton(nameof(popup.OnTryOutWithAdClicked), Picture(Icon.Video, 34)),
            popup.buyForFreeButton = TryButton(nameof(popup.OnTryOutButtonClicked), Pill(Label.Small("common_free")))).Gap(20),
        Button.Close(nameof(popup.OnClosedButtonClicked))));

    /// <summary>
    /// Character and ride pictures share one spotlight, so they overlap if both are shown. Unlike
    /// the recommendation, the close button calls Hide directly.
    /// </summary>
    public static TryOutOfferPopup Offer() => Build<TryOutOfferPopup>(popup =>
    {
        // The labels below are stored through this local, so it must refer to the popup's own
        // container.
        TryOutOfferPopup.ButtonContainer price = popup.buttonContainerGoldDiamondBuySkin;
        // The inset of 17 at top and bottom leaves a bar 39 - 2 * 17 = 5 thick across the old
        // price, and -6 lets it stick out at both ends. Changing the price's height of 39 changes
        // the bar too.
        Image strike = Plate(Palette.Warning).Stretch(new Insets(-6, 17)).Tilt(14);
        // The percentage is fixed text and does not follow the prices shown beside it.
        Image sticker = Sticker(Label.Medium().Saying("-50%"), size: 112).CenterOn(Align.TopLeft, 16, -16).Plays(Fx.Pulse);
        return Card(
            Ribbon("selection_offer_title_txt", Palette.Amber),
            Row(
                Spotlight(PictureSize, popup.characterImage = Picture(null, PictureSize), popup.rideImage = Picture(null, PictureSize))
                    .Holding(popup.onsaleBannerParentObj = sticker.Object),
                Column(
                    popup.nameText = Label.Large().Tinted(Palette.Gold).MaxWidth(340),
                    popup.messageText = Label.Body(maxWidth: 340))).Gap(36),
            price.objectContainer = Row(
                Amount(Icon.Diamond, price.textButtonDiamondsCrossedOut = Label.Medium().Tinted(Palette.Mist)).Height(39).Holding(strike),
                Button.Price(Icon.Diamond, price.textButtonDiamonds = Label.OfSize(36), nameof(popup.OnPurchaseWithDiamondsClick))
                    .MinSize(220, 80).Shiny().Named("BuyTried")).Gap(28),
            popup.buyIAPParentObj = Button.Custom(Palette.Green, nameof(popup.OnPurchaseIAPClick), popup.iapPriceText = Label.Medium())
                .MinSize(220, 80).Object,
            Button.Close(nameof(popup.Hide)));
    });

    /// <summary>
    /// The label comes first and the price widgets follow it in the order given. Every button made
    /// here has the name TryOut, so the name alone does not tell them apart.
    /// </summary>
    private static Button TryButton(string handler, params ReadOnlySpan<Widget> price) =>
        Button.Custom(Palette.Green, handler, [Label.Medium("selection_tryout_btn"), .. price]).MinSize(240, 72).Shiny().Named("TryOut");
}

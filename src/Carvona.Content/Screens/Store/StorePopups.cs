/*
 * Builds three store popups: a top-up for diamonds or gold, a limited diamond offer and a pack.
 * Each method lays out a card and ties its widgets to the view's fields, and Popup wraps that card
 * with a dimmed background, effects and a purchasing overlay. Deal and Countdown supply pieces
 * that the cards share. The popups start hidden, and their in and out effects are stored for the
 * views to run.
 */
namespace Carvona.Content.Screens;

/// <summary>The popups that a screen keeps for itself. Each goes last among its screen's children.</summary>
public static class StorePopups
{
    private const float CardWidth = 560;

    /// <summary>
    /// Holds both deals at once, each in its own container: diamonds for money, and gold for
    /// diamonds with a video or the offer wall as other ways.
    /// </summary>
    public static IAPInstantBuyCurrencyPopupView TopUp() => Popup<IAPInstantBuyCurrencyPopupView>(popup =>
    {
        (popup.storeIcons, popup.goldSprite) = (StoreParts.Icons, Icon.GoldPile);
        // The picture is made with size 0 because Spotlight sets it to 190. OfferWall takes the
        // popup's overlay, which Popup has already assigned by the time this runs.
        return Card(
            Ribbon(popup.titleText = Label.OfSize(36)),
            StoreParts.Spotlight(popup.mainImage = Picture(null, 0), 190, Palette.Sky),
            popup.descriptionText = Label.Body(maxWidth: 440),
            popup.containerBuyWithMoney = Deal(
                Amount(Icon.Diamond, popup.diamondAmountSubText = Label.Large()),
                StoreParts.BuyButton(popup.buttonBuyWithMoney, nameof(popup.OnPurchaseDiamondsButtonClick)).MaxWidth(280)
                    .Named("GetDiamonds")),
            popup.containerBuyWithDiamonds = Column(
                Deal(
                    Amount(Icon.Gold, popup.goldAmountSubText = Label.Large()),
                    Button.Price(Icon.Diamond, popup.diamondAmountInButtonText = Label.Medium(), nameof(popup.OnPurchaseGoldButtonClick))
                        .AsDefault().Named("GetGold")),
                popup.buyWithAdsButton = Button.Plain("store_watch_btn", Icon.Video, nameof(popup.OnWatchAdForGold)).Hidden(),
                popup.offerwallButton = Button.Plain("store_offerwall_btn", Icon.Globe, nameof(popup.OnShowOfferwallButtonClick)).Object)
                .FillAcross(),
            popup.offerWallHandler = StoreParts.OfferWall(popup.objectPurchasingOverlay),
            Button.Close(nameof(popup.Hide)).Named("CloseTopUp")).Width(CardWidth);
    });

    /// <summary>
    /// The ribbon's text is fixed, and titleText is the label beside the diamond icon instead. A
    /// title written to it would appear as the goods.
    /// </summary>
    public static IAPStoreView DiamondOffer() => Popup<IAPStoreView>(popup =>
    {
        (popup.storeIcons, popup.disableWhenTimerIsOver, popup.buyOnlyOncePerGameversion) = (StoreParts.Icons, true, true);
        return Card(
            Ribbon("store_offer_title_txt", Palette.Violet),
            StoreParts.Spotlight(popup.mainImage = Picture(null, 0), 190, Palette.Gold).Holding(Countdown(popup).CenterOn(Align.Bottom)),
            Label.Body("store_offer_txt", maxWidth: 440),
            Deal(
                Amount(Icon.Diamond, popup.titleText = Label.Large()),
                StoreParts.BuyButton(popup.purchaseButtonNormal, nameof(popup.OnPurchaseButtonClick)).MaxWidth(280).Named("GetOffer")),
            Button.Close(nameof(popup.OnCloseRequest)).Named("CloseOffer")).Width(CardWidth);
    });

    /// <summary>
    /// The picture, glow, count, ribbon and countdown are stacked in a box of exactly the banner's
    /// size, so their offsets count from the picture's edges.
    /// </summary>
    public static IAPPackView Pack() => Popup<IAPPackView>(popup => Card(
        Ribbon(popup.textPackTitle = Label.OfSize(36), Palette.Violet),
        Stack(
            popup.imagePack = Picture(null, PackArt.BannerWidth, PackArt.BannerHeight),
            popup.objectHighlightEffectsContainer = StoreParts.Glow(PackArt.BannerRadius),
            popup.imageAmountBanner = StoreParts.Count(popup.textAmountBannerValue = Label.Small()).Offset(16, -6),
            popup.objectRibbonContainer = Sticker(popup.textRibbon = Label.OfSize(19), size: 108).Object
                .CenterOn(Align.BottomRight, -26, 30),
            Countdown(popup).CenterOn(Align.Bottom)).Size(PackArt.BannerWidth, PackArt.BannerHeight),
        popup.objectFlavorText = (popup.textPackFlavorPartOne = Label.Body(maxWidth: PackArt.BannerWidth)).Object,
        popup.objectAlsoRemovesAds = StoreParts.NoAds(),
        popup.buyButton = Button.Primary(ProductPriceButton.BUY_LOCALIZATION_KEY, Icon.Gift, nameof(popup.OnPurchaseButtonClick)).Shiny(),
        popup.buttonPreview = Button.Primary("pack_preview_btn", Icon.Eye, nameof(popup.OnPreviewPackButtonClick)),
        Button.Close(nameof(popup.OnCloseRequest)).Named("ClosePack")));

    /// <summary>
    /// The spacer pushes the goods and the price to opposite ends of the full width.
    /// </summary>
    private static SceneObject Deal(SceneObject goods, Button price) =>
        Row(goods, Spacer(), price).Pad(18, 12).Backed(Palette.Night).FillAcross();

    /// <summary>
    /// Needs a LimitedOfferPopup, since it fills that type's time label and its two effects. The
    /// tag starts hidden, and the effects are stored rather than played.
    /// </summary>
    private static SceneObject Countdown(LimitedOfferPopup popup) => StoreParts.TimeLeft(popup.textLimitedOfferTimeValue = Label.OfSize(19))
        .WithEffect(out popup.limitedOfferInEffect, Fx.PopIn)
        .WithEffect(out popup.limitedOfferOutEffect, Fx.PopOut)
        .Hidden();

    /// <summary>
    /// The order matters: the overlay is created first because build may hand it on, as TopUp does,
    /// and the effects come last because they need the finished body and card.
    /// </summary>
    private static T Popup<T>(Func<T, SceneObject> build) where T : InScreenPopup, new() => View<T>(popup =>
    {
        popup.objectPurchasingOverlay = StoreParts.Waiting().Object;
        SceneObject card = build(popup).Offset(0, -40);
        // Only the dimmed background and the card belong to the body, so hiding or fading the body
        // leaves the overlay alone.
        popup.body = Stack(Dim(), card).Hidden();
        // The whole body fades in with the sound, while the card alone grows from 0.8 to full
        // size; the background would otherwise show its edges.
        popup.inEffects =
            [popup.body.Effect(Fx.FadeIn, Fx.Sound("sfx_gui_swoosh")), card.Effect(Fx.Scale(0.8f, 1, 0.2f, Fx.Rewind.Always))];
        // ThenHide follows the fade, because a body that is merely transparent would still be
        // there.
        popup.outEffects = [popup.body.Effect(Fx.Fade(1, 0, 0.12f, Fx.Rewind.Never), Fx.ThenHide)];
        // The overlay comes after the body so that it lies over the card during a purchase.
        return Stack(popup.body, popup.objectPurchasingOverlay);
    });
}

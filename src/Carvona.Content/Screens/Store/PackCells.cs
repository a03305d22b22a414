namespace Carvona.Content.Screens;

/// <summary>The packs as they show on other screens: in the selection list and its side panel, and on the menus' banner.</summary>
public static class PackCells
{
    private const float BannerWidth = 330;

    // The tags on the banner's top edge are smaller than elsewhere and ride on that edge.
    private const float TagScale = 0.85f, TagInset = 10, TagRise = 16;

    /// <summary>What the banner's width leaves to the no-ads tag's text beside the timer.</summary>
    private const float NoAdsTextWidth = 160;

    public static PackCell Build() => View<PackCell>(cell => Button.Around(
        Column(
            StoreParts.Window(
                Palette.Violet,
                cell.packContents = StoreParts.Contents(104, overlap: 52).Anchor(Align.Center),
                cell.amountContainer = StoreParts.Count(cell.amountText = Label.Small()),
                cell.onSaleContainer = StoreParts.Tag(Palette.Warning, Label.OfSize(16, "store_sale_txt")).Anchor(Align.TopRight, -5, -5))
                .Flex().FillAcross(),
            cell.descriptionText = Label.OfSize(24).MaxWidth(290),
            cell.promotionalText = Label.OfSize(16).Tinted(Palette.Mist).MaxWidth(290),
            cell.highlightEffectsContainer = StoreParts.Highlight().Object).Pad(new Insets(6, 6, 6, 10)).Gap(0).Backed(Palette.Slate),
        nameof(cell.OnPress_PreviewPackContents)));

    /// <param name="name">The label that names the pack, on the card that the panel is put in.</param>
    public static PackPurchasePanel PurchasePanel(float width, Label name) => View<PackPurchasePanel>(panel =>
    {
        panel.packNameText = name;
        return Column(panel.packPurchaseContainer = Column(
            Row(panel.packContents = StoreParts.Contents(56, overlap: 12)).Width(width).Backed(Palette.Slate),
            Button.Plain("selection_viewpack_btn", Icon.Eye, nameof(panel.OnPress_PreviewPack)).Width(width),
            panel.productPriceButton = StoreParts.PriceButton(isDefault: true).Width(width)).Gap(8).Hidden());
    });

    public static PackContentDisplay Banner() => View<PackContentDisplay>(banner =>
    {
        banner.timerDisplay = StoreParts.Countdown();
        banner.timerDisplay.Ended += banner.Refresh;
        banner.contentsParent = View<PackContentDisplayContainer>(slider => Stack(BannerFace(banner))
            .WithEffect(slider.inEffects.Add, Fx.SlideIn(0, -40))
            .WithEffect(slider.outEffects.Add, Fx.Fade(1, 0, 0.12f, Fx.Rewind.Never))
            .Hidden());
        return Stack(banner.contentsParent).Size(BannerWidth, 150);
    });

    private static Button BannerFace(PackContentDisplay banner) => Button.Around(
        Column(
            StoreParts.Window(
                Palette.Violet,
                banner.packContentsDisplay = View<PackContentsSingleLine>(line => line.displayContainer = StoreParts.Shelf(88, -30))
                    .Anchor(Align.Center).Untouchable()).Flex().FillAcross(),
            banner.packNameText = Label.OfSize(22).MaxWidth(BannerWidth - 24),
            banner.promotionalText = Label.OfSize(15).Tinted(Palette.Mist).MaxWidth(BannerWidth - 24),
            StoreParts.Highlight(),
            banner.timerDisplayContainer = banner.timerDisplay.Scale(TagScale).CenterOn(Align.TopLeft, 70, 2).Object,
            // Hung from its right end, so that a longer text grows into the card rather than out of it.
            banner.noAdsContainer = StoreParts.NoAds(NoAdsTextWidth).Tinted(Palette.Night).Scale(TagScale).Anchor(Align.TopRight, -TagInset, TagRise))
            .Pad(new Insets(6, 6, 6, 8)).Gap(0).Backed(Palette.Navy).Stretch())
        .Calling(nameof(banner.OnPress_PreviewPackContents), banner).Named("PackBanner");
}

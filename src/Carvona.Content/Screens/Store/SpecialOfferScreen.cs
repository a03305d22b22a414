/*
 * Builds a screen with three offer cards in a row, the player's gold and diamonds above them and a
 * popup for topping up. Offer makes each card together with its GiftPanel and adds the panel to
 * the screen's list. The buttons pass the panel's place in that list to their handlers, so list
 * order and card order must agree.
 */
namespace Carvona.Content.Screens;

public static class SpecialOfferScreen
{
    private const float CardWidth = 300;

    /// <summary>What the amount takes from the width of a bargain's name.</summary>
    private const float AmountRoom = 110;

    public static ResultsSpecialOfferViewController Build() => Screen<ResultsSpecialOfferViewController>(screen =>
    {
        (screen.goldIconSprite, screen.diamondIconSprite) = (Icon.Gold, Icon.Diamond);
        return
        [
            Backdrop(),
            Title("specialoffer_title_txt").Anchor(Align.TopLeft, EdgeMargin + 12, -20),
            Row(
                Pill(Amount(Icon.Gold, screen.goldText = Label.Medium())),
                Pill(Amount(Icon.Diamond, screen.diamondsText = Label.Medium()))).Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin),
            Row(
                Offer(screen, SpecialOfferTier.Tier1, "specialoffer_gift_txt", Palette.Amber),
                Offer(screen, SpecialOfferTier.Tier2, "specialoffer_character_txt", Palette.Violet),
                Offer(screen, SpecialOfferTier.Tier3, "specialoffer_ride_txt", Palette.Sky)).Gap(32).Offset(0, 6),
            Button.Primary("common_continue", Icon.Right, nameof(screen.OnClickedNextButton)).Anchor(Align.Bottom, 0, EdgeMargin),
            screen.instantBuyCurrencyPopup = StorePopups.TopUp(),
        ];
    }, Transition.Fade);

    /// <summary>
    /// Relies on giftPanels being empty before the first call: the three calls, evaluated left to
    /// right, then get the indexes 0, 1 and 2.
    /// </summary>
    private static SceneObject Offer(ResultsSpecialOfferViewController screen, SpecialOfferTier tier, string headingKey, Color color)
    {
        // Read before the panel is added, so that the count is the new panel's own index. It also
        // staggers the pop-in by 0, 0.08 and 0.16 seconds.
        int index = screen.giftPanels.Count;
        var panel = new GiftPanel { GiftTierType = tier };
        screen.giftPanels.Add(panel);
        // Only the first tier has a separate amount label. In the others AmountText points to the
        // name label, so the field is still set, but a text written to either shows in the same
        // place.
        Label? amount = tier == SpecialOfferTier.Tier1 ? Label.OfSize(32).Tinted(Palette.Gold) : null;
        // The name gets 300 - 110 = 190 beside an amount, and 300 - 40 = 260 when it has the line
        // to itself.
        Label name = Label.OfSize(32).MaxWidth(amount is null ? CardWidth - 40 : CardWidth - AmountRoom).Height(44);
        (panel.NameText, panel.AmountText) = (name, amount ?? name);

        Button buy = Button.Price(Icon.Gold, panel.CostText = Label.Medium(), color: Palette.Sky);
        panel.CostImg = buy.Glyph;
        // The watch button starts hidden and carries the same index as the buy button.
        return panel.ParentObj = Card(
            Label.Medium(headingKey).Tinted(color.Lighter(0.4f)).MaxWidth(CardWidth - 40),
            StoreParts.Window(color, Stack(Radiance(330, Color.White)).Clipped(), panel.RewardImg = Picture(null, 200).Plays(Fx.Bob))
                .Height(230).FillAcross(),
            Row(amount, name).Gap(8),
            buy.Calling(nameof(screen.OnClickedBuy), argument: index).FillAcross().Named($"Buy{tier}"),
            panel.WatchAdsButton = Button.Plain("store_watch_btn", Icon.Video).Hidden()
                .Calling(nameof(screen.OnClickedWatchAd), argument: index))
            .Width(CardWidth).Pad(20).Gap(10).Plays(Fx.PopIn.After(0.08f * index));
    }
}

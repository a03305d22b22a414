namespace Carvona.Content.Screens;

/// <summary>Leaves the middle to the preview stage: the pack's name above it, its counts and the button below.</summary>
public static class PackPreviewScreen
{
    /// <summary>In metres a pixel of drag: a drag across the screen moves the view by a few metres.</summary>
    private const float PanPerPixel = 0.006f, ZoomPerPixel = 0.02f;

    /// <summary>In metres each way: far enough to look around the riders, near enough to keep them in view.</summary>
    private static readonly Vector3 DragReach = new(2.5f, 1.5f, 3);

    public static PackPreviewViewController Build() => Screen<PackPreviewViewController>(screen =>
    {
        SceneObject content = Stack(
            Column(
                screen.textPackName = Label.OfSize(58).Outlined().MaxWidth(900),
                StoreParts.TimeLeft(screen.limitedOfferTimeText = Label.OfSize(19))
                    .WithEffect(screen.saleEffectsOnShow.Add, Fx.PopIn)
                    .WithEffect(screen.saleEffectsOnHide.Add, Fx.PopOut, Fx.ThenHide).Hidden()).Gap(2).Anchor(Align.Top, 0, -12),
            screen.buyPanelGameobject = BuyPanel(screen).Anchor(Align.Bottom, 0, EdgeMargin),
            screen.buttonContinue = Button.Plain("common_continue", Icon.Right, nameof(screen.OnNoThanksClicked))
                .OnClick(screen.PlayHideEffects).Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin).MaxWidth(240));
        screen.canvasGroup = content.Add<CanvasGroup>();
        screen.previewCameraNav = new SceneObject("StageDrag").Stretch()
            .Add(new PreviewCameraNav { panFactor = PanPerPixel, zoomFactor = ZoomPerPixel, reach = DragReach });
        return [screen.previewCameraNav.Object, content, screen.objectPurchasingOverlay = StoreParts.Waiting().Object];
    }, Transition.Fade);

    private static SceneObject BuyPanel(PackPreviewViewController screen) => Card(Row(
        Column(
            Row(
                screen.textCharactersValue = Number(),
                screen.textCharacters = Label.Medium("pack_characters_txt"),
                screen.textCharactersPlus = Plus(),
                screen.textRidesValue = Number(),
                screen.textRides = Label.Medium("pack_rides_txt"),
                screen.textRidesPlus = Plus(),
                screen.textDiamondsValue = Number(),
                screen.imageDiamond = Picture(Icon.Diamond, 42)).Gap(10),
            screen.textAlsoRemovesAds = Label.Hint("store_noads_txt")).Gap(0),
        StoreParts.BuyButton(screen.buttonPurchaseNormal, nameof(screen.OnPurchasePack)).Named("GetPack")
            .WithEffect(screen.loopingEffectsToStart.Add, Fx.Pulse)).Gap(36)).Pad(32, 14);

    private static Label Number() => Label.Large().Tinted(Palette.Gold);

    private static Label Plus() => Label.Large().Saying("+").Tinted(Palette.Mist);
}

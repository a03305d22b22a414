/*
 * Registers the gallery scene and builds it from a 3D view and a canvas of menus. The home screen
 * sits in one navigation controller with the tour, and the two prize screens sit in another,
 * opened over it. Home creates the GalleryScreen and fills its fields while laying out widgets,
 * and GalleryPages fills the rest. Buttons then move between the screens by pushing and popping
 * controllers.
 */
namespace Carvona.Content.Gallery;

/// <summary>Every themed widget at work over a moving 3D view, for developers to look at and to copy from.</summary>
public sealed class GalleryScene : ICatalogue
{
    public const string Name = "Gallery";

    private static readonly Vector2 BesideTheCard = new(-0.62f, -0.2f);

    public void Register(Catalogue catalogue) => catalogue.Scene(Name, scene => scene.Add(Lagoon(), Menus().Object));

    /// <summary>
    /// The home card covers the left of the screen, so the camera's projection is shifted to show
    /// the view beside it. The camera itself stays where GalleryView put it.
    /// </summary>
    private static SceneObject Lagoon()
    {
        SceneObject lagoon = GalleryView.Build();
        lagoon.GetInChildren<Camera>()!.ProjectionShift = BesideTheCard;
        return lagoon;
    }

    private static Canvas Menus()
    {
        // Screens are built from the last to the first, since each needs the one it leads to: the
        // first prize takes bonus, and Home takes tour and prizes.
        PXViewController bonus = Prize("gallery_one_more", Icon.DiamondPile, Palette.Diamond, next: null);
        PXNavigationController prizes = Navigation(Prize("gallery_well_done", Icon.GoldPile, Palette.Gold, bonus), bonus);
        PXViewController tour = Tour();
        return ScreenCanvas(Name, 0, Navigation(Home(tour, prizes).Shown(), tour), prizes);
    }

    /// <summary>
    /// Assignments inside the layout hand widgets to the screen for its later updates. The five
    /// tabs must keep the order of GalleryPages.Build. The click handlers read NavigationController
    /// when pressed, because Home is built before the controller that holds it. With
    /// transitionOutCurrent: false, home stays in view behind the prize.
    /// </summary>
    private static GalleryScreen Home(PXViewController tour, PXNavigationController prizes) => Screen<GalleryScreen>(screen =>
    [
        Title("gallery_title").Anchor(Align.TopLeft, EdgeMargin + 12, -22),
        Row(Pill(Amount(Icon.Gold, screen.gold = Label.Medium())).WithEffect(out screen.goldEffect, Fx.Bounce, Fx.Sound("sfx_pickup_coin")),
            Pill(Amount(Icon.Diamond, Label.Medium().Saying("48"))),
            Pill(Amount(Icon.QuestTicket, Label.Medium().Saying("3/5")))).Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin),
        Card(
            screen.tabs = Tabs(
                ("gallery_buttons", Icon.Hand), ("gallery_controls", Icon.Settings), ("gallery_displays", Icon.Star),
                ("gallery_lists", Icon.Menu), ("gallery_icons", Icon.Grid)).FillAcross(),
            Stack([.. screen.pages = GalleryPages.Build(screen)]).Flex().FillAcross())
            .Pad(24).Size(850, 590).Anchor(Align.Left, EdgeMargin, -38),
        Column(
            Button.Plain("gallery_tour", Icon.Map).OnClick(() => screen.NavigationController!.PushViewController(tour)),
            Button.Primary("gallery_prize", Icon.Gift).Shiny().Holding(Badge().Plays(Fx.Pulse))
                .OnClick(() => screen.NavigationController!.PushNavigationController(prizes, transitionOutCurrent: false)))
            .Justified().Width(330).Anchor(Align.BottomRight, -EdgeMargin, EdgeMargin),
    ], Transition.Slide);

    private static PXPageViewController Tour() => Screen<PXPageViewController>(screen =>
    {
        Sprite[] pictures = [Icon.GoldTrophy, Icon.StarFull, Icon.GoldPile];
        // The page count and container are set before SelectPage(0), which needs pages to choose
        // from. At either end the button is disabled but stays visible.
        screen.numberOfPages = pictures.Length;
        (screen.disableButtonInteractionOnEnd, screen.disableButtonObjectOnEnd) = (true, false);
        screen.pagesContainer = Stack([.. pictures.Select((picture, index) => TourPage(picture, index + 1))]).Size(460, 290);
        screen.SelectPage(0, animated: false);
        // Using nameof ties the buttons to the method names, so a rename cannot leave them behind.
        // Both buttons must exist before each is named as the other's end selection, which moves
        // the focus off a disabled one.
        screen.prevPageButton = Button.Icon(Icon.Left, nameof(screen.SelectPreviousPage));
        screen.nextPageButton = Button.Icon(Icon.Right, nameof(screen.SelectNextPage)).AsDefault();
        (screen.prevButtonEndSelection, screen.nextButtonEndSelection) = (screen.nextPageButton.Object, screen.prevPageButton.Object);
        return [Backdrop(), Header("gallery_tour"), Card(Row(screen.prevPageButton, screen.pagesContainer, screen.nextPageButton))];
    }, Transition.Slide);

    /// <summary>
    /// The number counts from 1 and picks the text, so a fourth picture would need a gallery_page_4
    /// translation.
    /// </summary>
    private static SceneObject TourPage(Sprite picture, int number) =>
        Column(Picture(picture, 170).Plays(Fx.Bob), Label.Body($"gallery_page_{number}", 330)).Faded(1).Named($"Page_{number}");

    /// <summary>
    /// Claim pushes the next prize if there is one; with null it closes the whole prize navigation.
    /// So gallery_well_done leads to gallery_one_more, and claiming that returns to home.
    /// </summary>
    private static PXViewController Prize(string titleKey, Sprite picture, Color shine, PXViewController? next) =>
        Screen<PXViewController>(screen =>
        [
            Dim(),
            Card(
                Ribbon(titleKey),
                Stack(Radiance(380, shine), Picture(picture, 200).Plays(Fx.PopIn.After(0.15f), Fx.Sound("sfx_gui_purchase")))
                    .Size(420, 240),
                Label.Huge().Saying("+250"),
                Button.Primary("common_claim", Icon.Check).OnClick(() => _ = next is null
                    ? screen.NavigationController?.PopNavigationController()
                    : screen.NavigationController?.PushViewController(next)),
                Button.Link("common_back", "Back"),
                Button.Close()),
            Confetti(),
        ]).Named(titleKey);
}

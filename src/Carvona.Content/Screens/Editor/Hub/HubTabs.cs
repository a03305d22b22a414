/*
 * Builds the hub's pages, one method for each kind. They go through Tab, which sets the type, puts
 * the poster at the left and asks a callback for the content at the right. The list pages use
 * ListOf to join handler, screen and scroll list, and Online adds the notices and the spinner that
 * its handler switches. Download has no list but a field for a level code. The enum value of a
 * page also picks its poster, texts and object name.
 */
using static Carvona.Game.Editor.LevelCreatorViewController;

namespace Carvona.Content.Screens;

/// <summary>The pages of the level hub: a poster at the left that says what the tab is for, and its content at the right.</summary>
internal static class HubTabs
{
    /// <summary>
    /// Tab keeps 178 free above the page, where LevelHub puts title and tab bar, and 26 below. With
    /// the poster and a gap of 16 taken off the hub's 1160, the content is 804 wide.
    /// </summary>
    private const float PosterWidth = 340, PageTop = 178, PageBottom = 26;
    private const float NoticeEmblem = 140, NoticeWidth = 600;

    public static LevelCreatorViewController Create() => Tab<LevelCreatorViewController>(LevelCreatorType.Create, screen =>
        Stack(ListOf(screen, new LCCreateTableViewHandler { cellTemplate = new(HubCells.Own) })));

    public static LevelCreatorViewController Online<TList, TCell>(LevelCreatorType type)
        where TList : LCOnlineTableViewHandler, new()
        where TCell : LCOnlineTableViewCell, new() => Tab<LevelCreatorViewController>(type, screen =>
    {
        // Created before the tree so that the notices, effects and spinner below can be stored in
        // it as they are made. The two notices and the spinner start hidden.
        var list = new TList { cellTemplate = new(HubCells.Online<TCell>) };
        return Stack(
            ListOf(screen, list),
            list.emptyMessage = Notice(Icon.Track, "levelcreator_empty").Plays(Fx.PopIn),
            Notice(Icon.Offline, "levelcreator_offline")
                .WithEffect(out list.noInternetInEffect, Fx.FadeIn)
                .WithEffect(out list.noInternetOutEffect, Fx.FadeOut),
            list.loadingSpinner = Spinner(84).Anchor(Align.Center).Hidden().Object);
    });

    public static DownloadLevelCreatorViewController Download() =>
        Tab<DownloadLevelCreatorViewController>(LevelCreatorType.Download, CodeEntry);

    private static SceneObject CodeEntry(DownloadLevelCreatorViewController screen)
    {
        // The same field is kept by the screen, set up here and placed in the column below.
        TextInput input = screen.inputField = TextField("levelcreator_code_placeholder", width: 400).Height(92);
        input.Label.FontSize = 48;
        // Runs on typed characters: "a" becomes "A", "7" stays, and "-" gives null and is refused.
        // The invariant upper case keeps "i" from becoming a dotted capital under a Turkish
        // locale.
        input.Filter = typed => char.IsAsciiLetterOrDigit(typed) ? char.ToUpperInvariant(typed) : null;
        // Taken from LevelKey so that the field follows the length of a code.
        input.MaxLength = LevelKey.CodeLength;
        input.Submitted += screen.Download_EnterCodeValueSubmitted;
        screen.DefaultSelected = input.Object;
        return Stack(Column(
            Label.Large("levelcreator_code_title").MaxWidth(700),
            input,
            Button.Primary("levelcreator_download_btn", Icon.Download, "OnDownloadButtonClick").Width(400),
            Label.Hint("levelcreator_code_hint").MaxWidth(700)).Gap(24).Anchor(Align.Center));
    }

    private static T Tab<T>(LevelCreatorType type, Func<T, SceneObject> content) where T : LevelCreatorViewController, new() =>
        Screen<T>(screen =>
        {
            // Set before content runs, so the callback gets a screen that already knows its type.
            screen.levelCreatorType = type;
            return Stack(
                    Poster(type).Dock(Align.Left, PosterWidth),
                    content(screen).Stretch(new Insets(PosterWidth + 16, 0, 0, 0)).Backed(Palette.Night.WithAlpha(0.8f), 24))
                .Stretch(new Insets(0, PageTop, 0, PageBottom)).Width(LevelHub.Width);
        }, Transition.Fade).Named($"{type}Tab");

    private static SceneObject Poster(LevelCreatorType type)
    {
        // Forms the file name and both text keys: TopRated gives art/hub/toprated.svg,
        // levelcreator_toprated_title and levelcreator_toprated_txt. Renaming or adding an enum
        // value therefore needs matching art and texts.
        string name = type.ToString().ToLowerInvariant();
        // Create has no case of its own and takes the blue at the end, as would a new type.
        Color color = type switch
        {
            LevelCreatorType.TopRated => Palette.Violet,
            LevelCreatorType.New => Color.Hex(0x14A5B8),
            LevelCreatorType.Download => Color.Hex(0xE8743A),
            _ => Color.Hex(0x2F7BEA),
        };
        return Stack(Column(
                Stack(Radiance(330), Picture(Sprite.Load($"art/hub/{name}.svg"), 260).Anchor(Align.Center).Plays(Fx.Bob)).Size(280),
                Label.OfSize(34, $"levelcreator_{name}_title").Outlined(color.Shaded(0.7f)).MaxWidth(PosterWidth - 36),
                Label.Body($"levelcreator_{name}_txt", maxWidth: PosterWidth - 44).Tinted(Color.White)).Gap(8).Anchor(Align.Center))
            .Backed(color, 24).Glazed(color);
    }

    /// <summary>
    /// Joins the three parts: the handler becomes a component of the screen's object, learns its
    /// screen and row height, and keeps the scroll list. The returned list still has to be placed
    /// by the caller.
    /// </summary>
    private static RecyclingList ListOf(LevelCreatorViewController screen, LCTableViewHandler handler)
    {
        screen.Object.Add(handler);
        (handler.levelCreatorViewController, handler.cellViewSize) = (screen, HubCells.Height);
        return handler.scrollList = ScrollList().Stretch(6);
    }

    /// <summary>What the page says when it has no levels to list, with a way on to building one.</summary>
    private static SceneObject Notice(Sprite icon, string key) => Column(
            Stack(
                Radiance(NoticeEmblem + 90),
                Stack(Picture(icon, NoticeEmblem * 0.56f)).Size(NoticeEmblem).Backed(Palette.Slate, FullyRound).Glazed(Palette.Slate))
                .Size(NoticeEmblem + 40).Plays(Fx.Bob),
            Label.Large($"{key}_title").MaxWidth(NoticeWidth),
            Label.Body($"{key}_txt", maxWidth: NoticeWidth),
            Button.Primary("levelcreator_build_btn", Icon.Edit, "OnBuildOwnLevelClick").Named($"{key}_build_btn"))
        .Gap(14).Anchor(Align.Center).Named(key).Hidden();
}

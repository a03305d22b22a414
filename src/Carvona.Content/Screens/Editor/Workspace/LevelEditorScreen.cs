/*
 * Builds the level editor's screen: the workspace with its gizmo, the palette at the left, the
 * buttons in the corners, and a notice and a hint on top. The order of the list is the order of
 * layers, so the input area comes first and leaves the controls above it within reach. Whatever
 * stands at the left is offset by the palette's width. Parts that change later are assigned to the
 * screen as they are made.
 */
namespace Carvona.Content.Screens;

public static class LevelEditorScreen
{
    private const float Margin = 14;
    /// <summary>
    /// Passed to the input as MaxZoomLevel, so a larger number here moves the limit of zooming in.
    /// </summary>
    private const float NearestZoom = -3;
    private const float NoticeWidth = 640;
    /// <summary>
    /// The notice is also shifted right by half the palette, 82, which centres it in the space
    /// beside the palette.
    /// </summary>
    private const float NoticeFromBottom = 96;

    /// <summary>From the palette to the start, which the camera stands over and which therefore keeps its place as it zooms.</summary>
    private const float StartFromPalette = 71;

    /// <summary>
    /// StartPlace is an empty object that only marks a position, 164 + 71 = 235 from the left edge;
    /// widening the palette moves it too. The delete button starts hidden, and the screen keeps its
    /// object to show it.
    /// </summary>
    public static LevelEditorViewController Build() => Screen<LevelEditorViewController>(screen =>
    [
        screen.InputArea = Stack().Named("Workspace").Having(new HitArea())
            .Add(new LevelEditorInput { viewController = screen, MaxZoomLevel = NearestZoom }),
        screen.Manipulator = EditorGizmo.Build(screen),
        EditorPalettePanel.Build(screen).Dock(Align.Left, EditorPalettePanel.Width),
        screen.StartPlace = Spacer(0).Named("StartPlace").Anchor(Align.Left, EditorPalettePanel.Width + StartFromPalette, 0),
        Row(
            Button.Back("OnBackButtonClick"),
            Pill(Picture(Icon.Track, 34), screen.textAmountLeftValue = Label.Medium()).Named("Counter"))
            .Anchor(Align.TopLeft, EditorPalettePanel.Width + Margin, -Margin),
        Row(
            Button.Plain("editor_world_btn", Icon.Globe, "OnWorldSelectButtonClick"),
            Button.Plain("editor_save_btn", Icon.Save, "OnSaveLevelButtonClick"),
            Button.Primary("editor_test_btn", Icon.Play, "OnPlayTestButtonClick"))
            .Anchor(Align.TopRight, -Margin, -Margin),
        Button.Colored(Palette.Slate, "editor_clear_btn", Icon.Refresh, "OnClearLevelButtonClick")
            .Anchor(Align.BottomLeft, EditorPalettePanel.Width + Margin, Margin).Scale(0.75f),
        screen.DeleteButton = Button.Warning("editor_delete_btn", Icon.Trash, "OnDeletePieceButtonClick")
            .Anchor(Align.BottomRight, -Margin, Margin).Hidden().Object,
        screen.notice = Notice(),
        Hint(screen),
    ], Transition.Fade);

    /// <summary>Above the delete and clear buttons, clear of the palette, where the dropped piece has just been let go of.</summary>
    private static EditorNotice Notice() => View<EditorNotice>(notice => Stack(
        notice.panel = Pill(Palette.Warning, Picture(Icon.Warning, 30), notice.text = Label.Small().MaxWidth(NoticeWidth))
            .Untouchable().Hidden()).Anchor(Align.Bottom, EditorPalettePanel.Width / 2, NoticeFromBottom).Untouchable());

    private static SceneObject Hint(LevelEditorViewController screen)
    {
        // The full-size button lies above the dimming and below the card. It calls the same
        // handler as the OK button, so a click beside the card does the same as OK. OK gets its
        // own name because its text key is a common one.
        SceneObject hint = Stack(
            Dim(0.5f),
            Button.Area("OnTutorialOverlayClick"),
            Card(
                Ribbon("editor_hint_title"),
                Well(
                    Tip(Icon.Hand, "editor_hint_drag"),
                    Tip(Icon.Move, "editor_hint_move"),
                    Tip(Icon.Rotate, "editor_hint_turn"),
                    Tip(Icon.ZoomIn, "editor_hint_zoom"),
                    Tip(Icon.Flag, "editor_hint_test")).Aligned(Align.Left),
                Button.Primary("common_ok", Icon.Check, "OnTutorialOverlayClick").Named("editor_hint_btn").AsDefault())).Named("Hint");
        // Registered as well as returned: the caller places the hint, and the screen finds it in
        // this list. It is not hidden here.
        screen.TutorialObjects.Add(hint);
        return hint;
    }

    private static SceneObject Tip(Sprite icon, string key) =>
        Row(Picture(icon, 42).Tinted(Palette.Gold), Label.Small(key).MaxWidth(760)).Gap(16);
}

/*
 * Opens the level editor in windows of three shapes and zooms in and then out to the limit. At
 * every stop the start platform must lie wholly between the palette and the right edge of the
 * window, and within its height. OnScreen gives the platform's place in pixels for that
 * comparison.
 */
namespace Carvona.Tests.Game.Editor;

/// <summary>The editor's view of its level, on windows of every shape.</summary>
public sealed class EditorFramingTests : GameDataTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheStartLiesInSightBesideThePaletteAtEveryZoom(int width, int height)
    {
        // The window must have its size before the editor loads, as the first view is checked too.
        Restart(new ScriptedHost(Folder.Path) { PixelSize = (width, height) });
        StartData();
        Stage.Load(Constants.C_SCENE_EDITOR);
        // The editor, its input area and the start piece need some frames to appear, and the lines
        // below rely on all three.
        RunUntil(() => LevelEditor.Exists && LevelEditor.Instance.InputArea is not null && Piece.Blocks.Any(piece => piece.Data.IsStart));
        LevelEditorInput input = LevelEditor.Instance.InputArea!;
        RunSeconds(2);
        Click(input.viewController.TutorialObjects[0].Find("editor_hint_btn")!.Rect.ScreenBounds.Center);
        float paletteEdge = input.viewController.paletteScrollView.Object.Rect.ScreenBounds.Right;
        // The middle of the space to the right of the palette, so that scrolling zooms the level:
        // with the palette's edge at 300 in a window 1280 wide, x is 790.
        Vector2 workspace = new((paletteEdge + width) / 2, height / 2f);

        // The 0 checks the view as it opens. Three steps in and five out end two below the start,
        // which the last assertion expects to be the lowest zoom.
        foreach (float notches in (float[])[0, 1, 1, 1, -1, -1, -1, -1, -1])
        {
            Host.MoveMouse(workspace);
            Host.Inject(new HostEvent(HostEventKind.Scroll) { Scroll = new Vector2(0, notches) });
            RunSeconds(0.5f);

            Rect deck = OnScreen(Piece.Blocks.Single(piece => piece.Data.IsStart));
            string where = $"the start from {deck.X:0} to {deck.Right:0} at zoom {input.ZoomLevel}, the palette to {paletteEdge:0}";
            Assert.True(deck.X >= paletteEdge && deck.Right <= width && deck.Y >= 0 && deck.Top <= height, where);
        }
        Assert.Equal(input.MinZoomLevel, input.ZoomLevel);
    }

    /// <summary>Where the platform shows, without the legs that reach down out of sight.</summary>
    private static Rect OnScreen(Piece piece)
    {
        Vector3[] corners = [.. piece.Object.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Object.Tag != Piece.SupportTag)
            .SelectMany(renderer => (Vector3[])[renderer.Bounds.Min, renderer.Bounds.Max])
            .Select(corner => Camera.Main!.WorldToScreen(corner))];
        // Takes the least and the greatest of each coordinate over the projected corners. At least
        // one renderer must be left after the filter, since Aggregate throws on an empty list.
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}

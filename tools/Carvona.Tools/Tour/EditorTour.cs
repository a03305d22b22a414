/*
 * Builds a small level by dragging pieces from the palette into the workspace, then saves it,
 * changes its world, rides it to the end and opens the sharing question. The track comes first,
 * the props are set along it, and the test ride needs both the track and the dismissed hint.
 */
namespace Carvona.Tools;

/// <summary>A level is built, given another world and test-driven.</summary>
public sealed class EditorTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open(Constants.C_SCENE_EDITOR, "rookie");
        guide.Show("editor-hint", "until editor_hint_btn; wait 1");
        guide.Show("editor-empty", "click editor_hint_btn");
        Drop(guide.Game, "TrackLong", x: 22.5f);
        Drop(guide.Game, "TrackShort", x: 32.5f);
        Drop(guide.Game, "TrackShort", x: 37.5f);
        Drop(guide.Game, "TrackHill", x: 52.5f);
        guide.Show("editor-track");

        guide.Game.Play("scroll Palette -17; wait 1");
        Drop(guide.Game, "Booster", x: 20);
        // The coins stand three metres apart and one metre up.
        foreach (float x in (float[])[29, 32, 35, 38])
            Drop(guide.Game, "Coin", x, y: 1);
        guide.Show("editor-props");
        guide.Show("editor-saved", "click editor_save_btn");
        guide.Show("editor-worlds", "click common_ok; click editor_world_btn");
        guide.Show("editor-far", "click World3; wait 3; key Escape; wait 1; scroll Workspace -2");
        guide.Show("editor-test", "click editor_test_btn; wait 2; ride 1.5");
        guide.Show("editor-test-passed", "ride; until TestCompleteViewController");
        guide.Show("editor-share", "click testcomplete_share_btn; until common_no");
    }

    /// <summary>Drags a piece from the palette to a place given in metres from the start.</summary>
    private static void Drop(GameRun game, string piece, float x, float y = 0)
    {
        // The place is given in the space of the first track container, so it is turned into a
        // world point first.
        Vector3 place = TrackManager.Instance.trackContainers[0].Object.TransformPoint(new Vector3(x, y, 0));
        // The offer is awaited before the target is projected, as arguments run from left to
        // right. The target depends on where the camera stands at that moment, so it must be in
        // view.
        game.Hands.Drag(game.Hands.AwaitPlace($"Offer{piece}"), Camera.Main!.WorldToScreen(place).XY, seconds: 0.3f);
    }
}

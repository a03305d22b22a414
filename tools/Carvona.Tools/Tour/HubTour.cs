/*
 * Walks the hub in an order that its pictures depend on: the empty list before anything is
 * uploaded, the rated list after the uploads, and the offline state last of the hub, once the
 * backend is taken away. One empty level document serves for all stored and uploaded levels.
 */
namespace Carvona.Tools;

/// <summary>The level hub's four tabs with their popups, and the editor's promotion.</summary>
public sealed class HubTour : ITour
{
    private const int SharedLevels = 7;

    public void Walk(TourGuide guide)
    {
        guide.Launch(settings => settings with { Save = "veteran" })
            .Play("until DailyBonusViewController; wait 1.5; click common_claim; gone DailyBonusViewController; wait 1");
        string document = Track.LoadJson(TrackManager.EmptyLevelName, TrackFileLocation.InternalFolder)!;
        // The levels are stored before the hub is opened for the first time.
        Array.ForEach(["UCL_K7RW4MXD", "local_1", "local_2"], name => Track.SaveJson(name, document));
        guide.Show("hub-create", "click menu_editor_btn");
        guide.Show("hub-empty", "click menu_levelcreator_tabbar_new_btn; until levelcreator_empty");

        // The list was pictured empty just before, so the uploads must not move further up.
        for (var i = 0; i < SharedLevels; i++)
            Share(guide.Game, document);
        guide.Show("hub-top-rated", "click menu_levelcreator_tabbar_toprated_btn; until menu_levelcreator_play_btn");
        guide.Show("hub-download", "click menu_levelcreator_tabbar_download_btn");
        guide.Show("hub-download-typed", "type k7rw4mxd");
        guide.Show("hub-downloading", "key Enter");
        guide.Show("hub-not-found", "until common_ok");

        (guide.Game.Host.Backend, guide.Game.Host.StartingBackend) = (null, null);
        // With both backends gone, the tab meets a missing connection, which the steps expressly
        // allow. Nothing after this may count on the server.
        guide.Show("hub-offline", "click common_ok; allow no_internet; click menu_levelcreator_tabbar_new_btn");
        guide.Game.Play("key Escape; wait 1");
        PromoScreenShower.Instance.ShowPromo(PromoType.LevelEditor);
        guide.Show("editor-promo", "until levelcreator_promo_build_btn");
        guide.Show("editor-from-promo", "click levelcreator_promo_build_btn; click editor_hint_btn");
    }

    private static void Share(GameRun game, string document)
    {
        var upload = new WebRequest<StringResponse>(
            "ucl/upload", HttpRequestMethod.POST, new UploadLevelRequest { LevelData = document, AppVersion = App.Version });
        // Each upload is finished before the next begins.
        game.Until(() => upload.IsDone, "the upload");
    }
}

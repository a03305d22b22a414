/*
 * Takes three separate starts: a veteran's menus, a rookie's way into a race, and the photo mode
 * scene. Popups that depend on progress or timing are called up directly. Each of them is closed
 * before the next steps, which need the screen below.
 */
using Carvona.Content.Menus;

namespace Carvona.Tools;

/// <summary>From the launch over the menu and the map to a race, and photo mode.</summary>
public sealed class MenusTour : ITour
{
    /// <summary>Steps from the launch to the main menu, past the day's login bonus.</summary>
    public const string ToMenu = "until DailyBonusViewController; wait 1.5; click common_claim; gone DailyBonusViewController; wait 2";

    public void Walk(TourGuide guide)
    {
        GameRun game = guide.Launch(given => given with { Save = "veteran" });
        // The splash goes by itself, so it is snapped at a set time.
        game.Wait(0.6f);
        guide.Snap("splash");
        guide.Show("main-menu", ToMenu);
        guide.Show("settings", "click menu_settings_btn");
        guide.Show("world-map", "key Escape; click menu_play_btn");
        // The levels are made up for the picture and do not come from the save.
        WorldController.Instance.ShowLevelGatePopup(playerLevel: 12, requiredLevel: 15);
        guide.Show("level-gate");
        game.Play("click common_ok; wait 0.5; key Escape; wait 1");
        PromoScreenShower.Instance.ShowPromo(PromoType.Rate);
        guide.Show("promo", "wait 1");
        game.Play("key Escape; wait 1");
        game.Play("click menu_editor_btn; wait 1; click OnCreateButtonClicked");
        guide.Show("select-world");

        game = guide.Launch(given => given with { Save = "rookie" });
        game.Play($"{ToMenu}; click menu_play_btn; click map_race_btn; click selection_start_btn; wait 0.5");
        guide.Snap("loading");

        guide.Open(PhotoModeScene.Name, "rookie");
        // Both strings form one list of steps, hence the semicolon at the end of the first. Shift
        // is held for the first drag only and let go before the second.
        guide.Show(
            "photo-mode", "click powerup_start_btn; ride 6; key Escape; click OnScreenshotModeButtonClick; click ToggleExtraSettings;"
            + "down Shift; drag 500,400 300,360; up Shift; drag 600,400 800,420; click Snow; click photo_take; wait 2");
    }
}

/*
 * Opens the settings from the main menu, follows the advert there twice and reads the save. Both
 * clicks must open the game's link, while the save lists the game a single time, before and after
 * the data is restarted.
 */
namespace Carvona.Tests.Game.Services;

public sealed class CrossPromotionTests : GameDataTest
{
    [Fact]
    public void TheSettingsPromoteTheSisterGameAndRememberItsLinkWasOpenedOnce()
    {
        StartData();
        Assert.True(Save.DailyLogins.IsANewLoginDay(), "Asking uses up the day's bonus, which would cover the menu.");
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);
        Click(ViewControllerReferencer.Instance!.mainMenuViewController!.Object.Find("menu_settings_btn")!);
        RunSeconds(1);
        // Single fails on no active advert as well as on two, so an inactive view elsewhere on the
        // stage does no harm.
        var advert = Stage.FindAll<CrossPromoAdvertisementView>().Single(view => view.Object.ActiveInHierarchy);
        Assert.Equal("PELAGOR", advert.gameTitleText.Text);

        Click(advert.Object.Find("promo_get_it")!);
        Click(advert.Object.Find("promo_get_it")!);
        Assert.Equal([CrossGameType.Pelagor], Save.DidUserSeeAppList);
        Assert.Equal(2, Host.OpenedLinks.Count(link => link == CrossGameType.Pelagor.GetGameLink()));
        RestartData();
        Assert.Equal([CrossGameType.Pelagor], Save.DidUserSeeAppList);
    }

    /// <summary>
    /// Lets half a second pass after the click, so that its effects are in place before the next
    /// step.
    /// </summary>
    private void Click(SceneObject button)
    {
        Click(button.Rect.ScreenBounds.Center);
        RunSeconds(0.5f);
    }
}

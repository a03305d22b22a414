/*
 * Labels the rating view and sends the player to the store page that fits the platform and
 * edition.
 */
namespace Carvona.Game.Services;

public sealed class RateAppView : Component
{
    public Label? titleText;
    public Label? messageText;

    public static bool IsNewRatingSupported() => false;

    /// <summary>Opens the game's store page, and remembers that the player was sent there to rate it.</summary>
    public static void OpenRateAppView()
    {
        // Saves only the first time. Without player data nothing is remembered, but the store
        // still opens.
        if (GameController.PlayerData is { DidUserRateApp: false } save)
        {
            save.DidUserRateApp = true;
            GameController.Instance.SavePlayerData(saveOnline: false);
        }

        OpenAppStore();
    }

    /// <summary>
    /// Android has one app id for both editions, while iOS picks its id by game type.
    /// </summary>
    public static void OpenAppStore() => Links.Open(Edition.IsFor(OperatingType.Android)
        ? StoreLinks.Android(Constants.C_APPID_ANDROID)
        : StoreLinks.Ios(Edition.Is(GameType.Elmsy) ? Constants.C_APPID_IOS_ELMSY : Constants.C_APPID_IOS_VANTOR));

    public void OnRateButtonClick() => OpenRateAppView();

    protected override void OnCreate()
    {
        titleText?.Text = PXLocalization.GetTranslation("rate_popup_ratebutton").ToUpperInvariant();
        messageText?.Text = PXLocalization.GetTranslation("menu_worldmap_popup_txt");
    }
}

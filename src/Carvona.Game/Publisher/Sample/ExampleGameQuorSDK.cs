/*
 * Holds what the sample's panels share: scene references, access to the SDK's data, the purchase
 * helper and the paging arithmetic. TurnPanel moves currentScreenShowing and setCurrentPanel
 * applies it, redrawing the wallet or the shop when one of them comes up. The request methods
 * write status text, which event handlers later replace or extend. The wallet's labels must be
 * assigned before OnCreate runs, because it calls updateUI at once.
 */
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

/// <summary>The SDK's sample screen: four panels that try out ads, the wallet, the shop and the web screens.</summary>
public sealed partial class ExampleGameQuorSDK : Component
{
    /// <summary>
    /// Indexes into Panels, counted from 0, so the wallet is panel2 and the shop panel3. Reordering
    /// Panels means changing these as well.
    /// </summary>
    private const int WalletPanel = 1;
    private const int ShopPanel = 2;
    private const string TransactionId = "IAPTransactionId";

    public SceneObject pnlErrorMessage = null!, panel1 = null!, panel2 = null!, panel3 = null!, panel4 = null!;
    public Label txtErrorMessage = null!, txtStatus1 = null!, txtStatus2 = null!, txtWebStatus1 = null!, txtWebStatus2 = null!;
    public Button btnRequestRewardVideo = null!, btnNetworkARewardVideo = null!, btnNetworkBRewardVideo = null!, btnMoreApps = null!;
    public Button btnNetworkCInterstitial = null!, btnNetworkBInterstitial = null!, btnCake = null!;

    private int currentScreenShowing;

    /// <summary>
    /// Fetched from the SDK instance at each use, so a replaced data object is picked up without
    /// any refresh here.
    /// </summary>
    private static QuorGameDataHelper GameData => Quor.MonoInstance.GameDataObject;

    private static PlayerDataHelper Holdings => Quor.MonoInstance.PlayerDataObject;

    private SceneObject[] Panels => [panel1, panel2, panel3, panel4];

    public void AttachListeners() { }

    /// <summary>
    /// One pass switches the chosen panel on and the others off. The shop needs its redraw here,
    /// since the data events refresh only the wallet.
    /// </summary>
    public void setCurrentPanel()
    {
        foreach (var (index, panel) in Panels.Index())
            panel.SetActive(index == currentScreenShowing);
        if (currentScreenShowing == WalletPanel)
            updateUI();
        else if (currentScreenShowing == ShopPanel)
            updateUIShop();
    }

    public void btnPrevClick() => TurnPanel(-1);

    public void btnNextClick() => TurnPanel(1);

    public void btnErrorMessageOkClick() => pnlErrorMessage.SetActive(false);

    public void toggleUIEnabled(bool enabled)
    {
        Button[] buttons =
        [
            btnRequestRewardVideo, btnNetworkARewardVideo, btnNetworkBRewardVideo, btnMoreApps, btnNetworkCInterstitial,
            btnNetworkBInterstitial, btnCake,
        ];
        // Acts on the active state of each button's scene object, not on a flag of the button
        // itself.
        Array.ForEach(buttons, button => button.Object.SetActive(enabled));
    }

    public void RequestRewardVideo() => txtStatus1.Text = "Requesting reward video";
    public void RequestNetworkARewardVideo() => txtStatus1.Text = "Requesting Network A reward video";
    public void RequestNetworkBRewardVideo() => txtStatus1.Text = "Requesting Network B reward video";
    public void RequestMoreApps() => txtStatus1.Text = "Requesting more apps";
    public void RequestNetworkCInterstitial() => txtStatus1.Text = "Requesting Network C interstitial";
    public void RequestNetworkBInterstitial() => txtStatus1.Text = "Requesting Network B interstitial";

    public void RequestCake()
    {
        txtStatus1.Text = "The cake is a lie";
        // Unlike the other request methods, which only write status text, this one also tracks an
        // event.
        QuorTracking.LevelComplete("Level1").Track();
    }

    /// <summary>
    /// Emptying the second label starts a fresh log, as Report only appends to it.
    /// </summary>
    public void btnRequestSplashScreenClick() => (txtWebStatus1.Text, txtWebStatus2.Text) = ("Requesting Splash screen", "");

    public void btnRequestDailyBonusScreenClick() => (txtWebStatus1.Text, txtWebStatus2.Text) = ("Requesting Daily Bonus", "");

    protected override void OnCreate() => updateUI();

    /// <summary>
    /// Adding pages first keeps a step back from going negative: with 4 pages, page -1 gives (-1 +
    /// 4) % 4 = 3 and page 4 gives 8 % 4 = 0. The number of pages must be above zero.
    /// </summary>
    private static int Wrapped(int page, int pages) => (page + pages) % pages;

    /// <summary>
    /// Only the first price is used. A missing bundle or an empty price list gives no cells, and
    /// LabelRows then writes empty text into those labels.
    /// </summary>
    private static string?[] PriceOf(Bundle? bundle) =>
        bundle?.Prices.FirstOrDefault() is { } price ? [$"{price.Value}", GameData.GetCurrency(price.CurrencyId)?.Name] : [];

    /// <summary>
    /// Shared by the shop and the picker; apart from the id, only the location tells their
    /// purchases apart.
    /// </summary>
    private static void Buy(int bundleId, string location) =>
        Holdings.BuyBundle(bundleId, PlayerDataUpdateReasons.ItemBought, location, "Pressed the buy bundle button", TransactionId);

    private void TurnPanel(int step)
    {
        currentScreenShowing = Wrapped(currentScreenShowing + step, Panels.Length);
        setCurrentPanel();
    }
}

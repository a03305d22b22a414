/*
 * Connects to the offer-wall service, keeps its content requested, and converts its currency into
 * diamonds. After a connection, content is requested, and its arrival makes offerWallAvailable
 * true. Dismissing the wall asks for the balance, which is spent in full; the spend answer then
 * adds the same amount to the diamonds waiting in the save. AddCachedOfferWallDiamondsToCarvona
 * grants them later. The answers arrive through the Handle methods, so the listener must be
 * registered before connecting.
 */
namespace Carvona.Game.Services;

/// <summary>Turns what the player earned on the offer wall into diamonds, which wait in the save until a menu grants them.</summary>
public sealed class OfferWallWrapper : Singleton<OfferWallWrapper>
{
    public const string C_PLACEMENT_FREE_DIAMOND_BUTTON = "Free Diamond button";
    public const float OFFERWALL_AUTO_OPEN_TIMEOUT = 5f;

    public readonly EventVariable<OfferWallWrapper, bool> offerWallAvailable;

    /// <summary>
    /// Blocks further balance answers while a spend is outstanding, so the same balance is not
    /// converted twice.
    /// </summary>
    private bool isSpending;
    private int activeAmountOfOfferWallDiamondsSpending;

    public OfferWallWrapper() => offerWallAvailable = new(this, false);

    public static bool ShouldShowOfferwall => Service.IsOffered;

    private static OfferWallService Service => OfferWallService.Current;

    private static string SDK_Key_Android => Preferences.GetString("OfferWallKeyAndroid");

    private static string SDK_Key_iOS => Preferences.GetString("OfferWallKeyIOS");

    /// <summary>Grants the diamonds that are waiting, if there are any.</summary>
    public static void AddCachedOfferWallDiamondsToCarvona()
    {
        // Without a RewardManager the diamonds stay in the save for a later call.
        if (GameController.PlayerData is not { cachedAmountOfferWallDiamondsToReward: > 0 and var diamonds } save || !RewardManager.Exists)
            return;

        // Zeroed before the reward is given, so a call made during it finds nothing left to grant.
        save.cachedAmountOfferWallDiamondsToReward = 0;
        RewardManager.Instance.Reward(RewardSource.OfferWall, new DataReward { diamondAmount = diamonds }, "Offer Wall", "", null, 0, false);
    }

    public void Initialize()
    {
        if (!ShouldShowOfferwall)
        {
            Log.Info($"OfferWallWrapper:Initialize - Skipped, ShouldShowOfferwall = {ShouldShowOfferwall}");
            return;
        }

        RegisterOfferWallListeners();
        TryConnect();
    }

    public void RegisterOfferWallListeners() => Service.Listener = this;

    public void UnregisterOfferWallListeners() => Service.Listener = null;

    public void TryConnect()
    {
        if (Service.IsConnected)
            HandleConnectSuccess();
        else
            Service.Connect(Edition.IsFor(OperatingType.IOS) ? SDK_Key_iOS : SDK_Key_Android);
    }

    public void OpenOfferWall()
    {
        Service.ShowContent(C_PLACEMENT_FREE_DIAMOND_BUTTON);
        // Lowered before the next request, so a ready answer given during that request is not
        // overwritten with false.
        offerWallAvailable.value = false;
        Service.RequestContent(C_PLACEMENT_FREE_DIAMOND_BUTTON);
    }

    /// <summary>
    /// Records no amount, so with no conversion outstanding the answer adds no diamonds.
    /// </summary>
    public void ClearOfferWallWallet(int balance) => SpendOfferWallCurrency(balance);

    public void HandleConnectSuccess() => Service.RequestContent(C_PLACEMENT_FREE_DIAMOND_BUTTON);

    public void HandleConnectFailure() => Log.Info("OfferWallWrapper:HandleConnectFailure - The offer wall could not connect");

    /// <summary>
    /// Another placement leaves the value as it was, whether true or false.
    /// </summary>
    public void HandlePlacementContentReady(string placement) => offerWallAvailable.value |= placement == C_PLACEMENT_FREE_DIAMOND_BUTTON;

    public void HandlePlacementContentDismissed(string placement)
    {
        if (placement == C_PLACEMENT_FREE_DIAMOND_BUTTON)
            Service.RequestBalance();
    }

    public void HandleGetCurrencyBalanceResponse(string currencyName, int balance)
    {
        if (balance > 0 && !isSpending)
            ConvertOfferWallToCarvonaCurrency(balance);
    }

    public void HandleSpendCurrencyResponse(string currencyName, int newBalance)
    {
        // A balance of 30 adds 30 diamonds here. The spending state must be reset before the new
        // balance is handled, or that balance would be ignored; a new balance of 5 starts another
        // round, and 0 ends it.
        AddDiamondsToCarvonaCachedDiamondsToReward(activeAmountOfOfferWallDiamondsSpending);
        (isSpending, activeAmountOfOfferWallDiamondsSpending) = (false, 0);
        HandleGetCurrencyBalanceResponse(currencyName, newBalance);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => UnregisterOfferWallListeners();

    private static void AddDiamondsToCarvonaCachedDiamondsToReward(int amount)
    {
        // Needs loaded player data.
        GameController.PlayerData!.cachedAmountOfferWallDiamondsToReward += amount;
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    private void ConvertOfferWallToCarvonaCurrency(int amount)
    {
        activeAmountOfOfferWallDiamondsSpending = amount;
        SpendOfferWallCurrency(amount);
    }

    private void SpendOfferWallCurrency(int amount)
    {
        isSpending = true;
        Service.Spend(amount);
    }
}

/*
 * Drives the powerup button from the saved count, the diamonds and the state of the level. A press
 * on an empty stock either buys a turbo and raises the input flag that fires it, or freezes the
 * race behind a purchase popup whose closing resumes it. OnPowerupUsed starts the cooldown, and
 * each change of isCoolingDown goes through SetCoolingDown, which redraws the button.
 */
namespace Carvona.Game.Level;

// The turbo button: it fires an owned powerup, or buys one and fires that.
public sealed partial class GameHUDViewController
{
    private const string Turbo = RewardIdentifiers.POWERUP_TURBO;

    [MayBeAbsent] public SceneObject? powerupButton;
    [MayBeAbsent] public SceneObject? buyTurboPowerupCollider;
    [MayBeAbsent] public SceneObject? useTurboPowerupCollider;
    [MayBeAbsent] public Image? imageIconDiamondPowerup;
    [MayBeAbsent] public Image? imagePowerupCooldown;
    [MayBeAbsent] public Image? imagePowerupButton;
    [MayBeAbsent] public Image? imagePowerupIcon;
    [MayBeAbsent] public Label? textPowerupCounter;
    [MayBeAbsent] public Label? textPowerupCost;
    public Color notEnoughDiamondsColor = Color.Hex(0x808080);
    public Color notEnoughDiamondsIconColor = Color.Hex(0x808080);

    /// <summary>In game time, from a powerup's use until the button takes another.</summary>
    public float PowerupCooldownSeconds;
    [MayBeAbsent] public IAPInstantBuyCurrencyPopupView? instantBuyDiamondsView;
    [MayBeAbsent] public IAPStoreView? storeIAPPopupView;

    /// <summary>
    /// Kept so that a new use or EndPowerupCooldown can stop the running countdown.
    /// </summary>
    private Routine? powerupCooldown;
    private bool isCoolingDown;

    private bool IsShowingPurchasePopup => instantBuyDiamondsView is { IsShowing: true } || storeIAPPopupView is { IsShowing: true };

    public void UpdatePowerupVisuals()
    {
        bool isOffered = !Tutorial.IsActive && Mode == GameMode.Normal;
        powerupButton?.SetActive(isOffered);
        if (!isOffered)
            return;

        // Running out clears the selection, and turbos that are won later must still fire.
        if (string.IsNullOrEmpty(Save.Powerups.GetSelectedPowerupIdentifier()))
            Save.Powerups.SelectPowerup(Turbo);
        string selected = Save.Powerups.GetSelectedPowerupIdentifier();
        // An identifier that is not in the data sheet leaves the counter, colours and colliders as
        // they were.
        if (GameController.DataSheet.Powerups.GetPowerupByIdentifier(selected) is not { } powerup)
            return;

        int count = Save.Powerups.GetPowerupCount(selected);
        imageIconDiamondPowerup?.Object.SetActive(count == 0);
        textPowerupCounter?.Object.SetActive(count > 0);
        ShowNumber(textPowerupCounter, count);
        ShowNumber(textPowerupCost, powerup.diamondCost);

        bool isPlaying = Level.GameState == GameState.Playing;
        // Colour tells whether a press can pay off, and a cooldown does not dim it. With no stock
        // and too few diamonds the button is grey, yet its buy collider stays on, so a press leads
        // to the diamond offer.
        bool isLit = isPlaying && (count > 0 || Save.Currencies.HasEnoughDiamondsForValue(powerup.diamondCost));
        imagePowerupButton?.Color = isLit ? Color.White : notEnoughDiamondsColor;
        imagePowerupIcon?.Color = isLit ? Color.White : notEnoughDiamondsIconColor;
        // At most one of the two colliders is on, chosen by the count; both are off during a
        // cooldown or when the level is not playing.
        buyTurboPowerupCollider?.SetActive(isPlaying && !isCoolingDown && count == 0);
        useTurboPowerupCollider?.SetActive(isPlaying && !isCoolingDown && count > 0);
    }

    public void OnPowerupUsed(string powerupIdentifier)
    {
        // Another powerup's use must not start the cooldown of the one on the button.
        if (powerupIdentifier != Save.Powerups.GetSelectedPowerupIdentifier())
            return;

        Controls.menuPowerupUsed = false;
        // Without this, the earlier countdown would go on and end the new cooldown too soon.
        powerupCooldown?.Stop();
        powerupCooldown = Level.StartRoutine(CoolDown());
    }

    public void OnButtonBuyPowerupPress()
    {
        if (GameController.DataSheet.Powerups.GetPowerupByIdentifier(Turbo) is not { } turbo)
        {
            Log.Error($"Unable to find powerup {Turbo}");
            return;
        }

        // Only logged; the purchase goes on.
        if (!turbo.isConsumable)
            Log.Warning($"Powerup is not a consumable! Powerup selected : {Turbo}");
        if (Save.Currencies.HasEnoughDiamondsForValue(turbo.diamondCost))
            BuyAndFire(turbo);
        else
            OfferDiamonds(turbo.diamondCost);
    }

    private static void BuyAndFire(DataPowerup powerup)
    {
        const string Reason = QuorWalletUtil.Reason_ItemBought;
        Save.Powerups.AddPowerupCount(powerup.identifier, 1, Reason, QuorWalletUtil.Location_Ingame, saveAutomatically: false);
        // Diamonds are spent by adding a negative amount.
        Save.Currencies.AddDiamonds(-powerup.diamondCost, Reason, QuorWalletUtil.Location_Ingame);
        QuorWalletUtil.SendWalletEvent(Reason);
        // Selected before the flag is raised, because OnPowerupUsed ignores a powerup that is not
        // the selected one.
        Save.Powerups.SelectPowerup(powerup.identifier);
        Controls.menuPowerupUsed = true;
    }

    private void OfferDiamonds(int cost)
    {
        const string Offer = Constants.C_DIAMONDS_LIMITED_OFFER_KEY;
        // The limited offer needs both its view and a running timer for its key; otherwise the
        // plain diamond popup is tried.
        if (storeIAPPopupView is not null && Save.CooldownTimes.IsOnCooldown(Offer))
        {
            string product = GameController.DataSheet.StoreItems.GetStoreIAPByLimitedOffeyKey(Offer);
            storeIAPPopupView.ShowPurchaseButton(product, QuorWalletUtil.Location_Ingame, OnBuyCurrencyPopupClosed);
        }
        else if (instantBuyDiamondsView is not null)
        {
            instantBuyDiamondsView.ShowBuyDiamondsPopup(cost, OnBuyCurrencyPopupClosed);
        }
        else
        {
            // No popup opened, so nothing would ever resume the race; it must not be frozen.
            return;
        }

        Level.Freeze();
    }

    private void OnBuyCurrencyPopupClosed() => Level.StartRoutine(ResumeAfterRewards());

    private static IEnumerator<Wait> ResumeAfterRewards()
    {
        // Resuming waits, frame by frame, until no reward screen covers the race.
        while (RewardManager.Exists && RewardManager.Instance.RewardScreenIsShowing)
            yield return Wait.Frame;
        Level.ResumeGame();
    }

    private IEnumerator<Wait> CoolDown()
    {
        SetCoolingDown(true);
        // With a cooldown of 4 seconds the fill is 1 at the start and 0.75 after one second. A
        // duration of 0 skips the loop, so nothing is divided by zero.
        for (float elapsed = 0; elapsed < PowerupCooldownSeconds; elapsed += Time.Delta)
        {
            imagePowerupCooldown?.FillAmount = 1 - elapsed / PowerupCooldownSeconds;
            yield return Wait.Frame;
        }

        SetCoolingDown(false);
    }

    private void EndPowerupCooldown()
    {
        powerupCooldown?.Stop();
        // A stopped routine never reaches its own last step, so the flag is cleared here.
        SetCoolingDown(false);
    }

    private void SetCoolingDown(bool value)
    {
        // Must be set before the redraw, which reads it to switch the colliders.
        isCoolingDown = value;
        imagePowerupCooldown?.Object.SetActive(value);
        UpdatePowerupVisuals();
    }
}

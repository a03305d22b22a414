/*
 * Shows one stat with its present and next level and upgrades it for gold or for a watched
 * rewarded ad. Show stores the selection and the callbacks first, since the texts, the buttons and
 * both purchase paths read them. The buttons are set only when the ad callbacks report whether a
 * video is available. Both purchase paths end in OnUpgraded, which saves, closes the panel and
 * tells the caller.
 */
namespace Carvona.Game.Selection;

/// <summary>The upgrade panel: it sells the next level of one stat.</summary>
public sealed class SelectionBoostView : BoostView
{
    private const float ShortOfGoldNoteSeconds = 2;
    private const string Reason = QuorWalletUtil.Reason_ItemUpgrade;

    public Label textTitle = null!;
    public Label textMessage = null!;
    public Label textMessage2 = null!;
    public Image? imageSelected;
    public SceneObject containerStatNumbers = null!;
    public SceneObject containerStatNumberMax = null!;
    public Label textLevelOld = null!;
    public Label textLevelNew = null!;
    public StatUpgradeDescription statUpgradeOne = new();
    public StatUpgradeDescription statUpgradeTwo = new();
    public SceneObject buttonsContainerBuyWithGold = null!;
    public Label textGoldPriceOne = null!;
    public SceneObject buttonsContainerWatchAd = null!;
    public PXEffectsGroup? upgradeEffect;

    private DataSelectable currentSelectable = null!;
    private PlayerSelectableUnlock? currentUnlock;
    private int currentStatNumber;
    /// <summary>
    /// Set once an upgrade has gone through and cleared by the next Show, so another tap on the
    /// gold button while the panel fades out does not buy a further level.
    /// </summary>
    private bool ignoreInput;
    private Action? onPurchaseCallback;
    private Action<int>? onNotEnoughGoldCallback;

    public event Action? OnBoostViewCloseRequest;

    private static PlayerData PlayerData => GameController.PlayerData;
    /// <summary>
    /// Asks the selectable on each read, because an UpgradeRecord copies its level when it is made
    /// and would not follow an upgrade.
    /// </summary>
    private UpgradeRecord Record => currentSelectable.Stat(currentStatNumber);

    public void Show(
        DataSelectable selectable, PlayerSelectableUnlock? unlock, int statNumber, Action onPurchase, Action<int> onNotEnoughGold)
    {
        (currentSelectable, currentUnlock, currentStatNumber) = (selectable, unlock, statNumber);
        (onPurchaseCallback, onNotEnoughGoldCallback) = (onPurchase, onNotEnoughGold);
        ignoreInput = false;
        UpdateValues();
        // The note about missing gold may still be on from an earlier opening.
        textMessage2.Object.SetActive(false);
        imageSelected?.ShowPicture(selectable, SpriteSize.Small);
        Open();
        // Has to follow Open. Open first switches off a panel that is still fading out, and the
        // OnDisable this causes would remove callbacks registered before it.
        QuorAds.RegisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);
    }

    public override void Hide()
    {
        // The panel stays active while it fades, so the callbacks go first; otherwise a change in
        // ad availability could still swap its buttons. OnDisable covers a panel that is switched
        // off without Hide.
        QuorAds.UnregisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);
        base.Hide();
    }

    public void UpdateValues()
    {
        StatTexts texts = StatTexts.Of(currentSelectable.GetDataSelectableType(), currentStatNumber);
        (textTitle.Text, textMessage.Text) = (texts.Name, texts.Description);
        statUpgradeOne.SetTitle(texts.Attribute(1));
        statUpgradeTwo.SetTitle(texts.Attribute(2));

        UpgradeRecord now = Record;
        // At the top level there is no next record, so the present one stands in for it. Both
        // level labels then read the same and SetValues leaves the added value empty. Below the
        // top, values of 40 and 45 show as "40" and "+5".
        UpgradeRecord next = now.nextUpgradeRecord ?? now;
        (textLevelOld.Text, textLevelNew.Text, textGoldPriceOne.Text) = ($"{now.upgradeLevel}", $"{next.upgradeLevel}", $"{now.goldCost}");
        statUpgradeOne.SetValues(now.statValueOne, next.statValueOne);
        statUpgradeTwo.SetValues(now.statValueTwo, next.statValueTwo);
    }

    public void OnCloseRequest() => OnBoostViewCloseRequest?.Invoke();

    public void OnPurchaseGoldButtonClick()
    {
        if (ignoreInput)
            return;

        var (record, identifier) = (Record, currentSelectable.identifier);
        // This check only decides whether to show the note and call onNotEnoughGoldCallback. The
        // purchase itself reports whether it went through, and only then is the upgrade completed.
        if (!PlayerData.Currencies.HasEnoughGoldForValue(record.goldCost))
        {
            StartRoutine(NoteShortOfGold());
            onNotEnoughGoldCallback?.Invoke(record.goldCost);
            return;
        }

        // A record carries both stat types, but only the one of its own kind means something: a
        // character's Boost record also has rideStatType Acceleration, as the fallback. The unlock
        // model and the stat type must therefore be chosen together.
        bool isBought = currentSelectable is DataRide
            ? PlayerData.RideUnlocks.PurchaseStatWithGold(identifier, record.rideStatType, Reason, QuorWalletUtil.Location_RideSelect)
            : PlayerData.CharacterUnlocks.PurchaseStatWithGold(
                identifier, record.characterStatType, Reason, QuorWalletUtil.Location_CharacterSelect);
        if (isBought)
            OnUpgraded();
    }

    public void OnPurchaseVideoButtonClick()
    {
        CVEvents.TrackShowVideoAdEvent(QuorWalletUtil.Reason_UpgradeStat);
        QuorAds.ShowRewardedAd(OnVideoEnded);
    }

    protected override IEnumerator<Wait> ShowRoutine()
    {
        // The base routine runs first, so the tutorial moves on to its buying step only after the
        // panel has opened. When the panel is already showing, the base routine ends at once.
        yield return StartRoutine(base.ShowRoutine());
        if (Tutorial.Step == TutorialSteps.OpenUpgrade)
            TutorialSteps.Show(TutorialSteps.BuyUpgrade);
    }

    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);

    private void OnVideoEnded(bool watched)
    {
        // An ad that was not watched grants nothing. The pattern also stops here when there is no
        // unlock to upgrade.
        if (!watched || currentUnlock is not { identifier: var identifier })
            return;

        if (currentSelectable is DataRide)
            PlayerData.RideUnlocks.UpgradeStatWithRewardAd(identifier, Record.rideStatType, Reason, QuorWalletUtil.Location_RideSelect);
        else
            PlayerData.CharacterUnlocks.UpgradeStatWithRewardAd(
                identifier, Record.characterStatType, Reason, QuorWalletUtil.Location_CharacterSelect);
        QuorWalletUtil.SendWalletEvent(Reason);
        OnUpgraded();
    }

    private void OnUpgraded()
    {
        ignoreInput = true;
        // Saved before the panel closes and the caller is told, so onPurchaseCallback runs with
        // the upgrade already stored.
        Selectables.Save();
        Hide();
        upgradeEffect?.Play(true);
        TutorialSteps.Pass(TutorialSteps.BuyUpgrade);
        onPurchaseCallback?.Invoke();
    }

    private IEnumerator<Wait> NoteShortOfGold()
    {
        textMessage2.Object.SetActive(true);
        yield return Wait.RealSeconds(ShortOfGoldNoteSeconds);
        textMessage2.Object.SetActive(false);
    }

    private void OnVideoAvailable() => UpdateButtons(isVideoAvailable: true);

    private void OnVideoNotAvailable() => UpdateButtons(isVideoAvailable: false);

    private void UpdateButtons(bool isVideoAvailable)
    {
        bool isMax = Record.upgradeLevel >= Constants.C_TotalStatCount;
        // A video takes the place of gold only if one is available, the record allows it and no
        // tutorial is running. At most one of the two purchase containers is on, and at the
        // maximum level neither is.
        bool forVideo = isVideoAvailable && !Tutorial.IsActive && Record.isAdUpgradeable;
        containerStatNumbers.SetActive(!isMax);
        containerStatNumberMax.SetActive(isMax);
        buttonsContainerBuyWithGold.SetActive(!isMax && !forVideo);
        buttonsContainerWatchAd.SetActive(!isMax && forVideo);
    }
}

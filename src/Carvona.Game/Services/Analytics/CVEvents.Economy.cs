/*
 * Reports currency changes, purchases, tryouts and popup clicks. Each method builds its pairs from
 * the arguments, adds the level name, the genders or both where the event carries them, and hands
 * the result to Send. A change of gold or diamonds is sent twice, under the currency's own event
 * and under one shared by both currencies. Nothing is stored between calls.
 */
using Parameter = (string Key, object? Value);

namespace Carvona.Game.Services;

public static partial class CVEvents
{
    /// <summary>
    /// The shared currency events need this pair to tell gold from diamonds. The events of a single
    /// currency leave it out, since their name already says it.
    /// </summary>
    private static readonly Parameter InGold = (Key.PARAMETERVIRTUALCURRENCYNAME, GOLD);
    private static readonly Parameter InDiamonds = (Key.PARAMETERVIRTUALCURRENCYNAME, DIAMONDS);

    public static void AddGoldEvent(int amount, string reason, string location)
    {
        // Earning 50 gold gives CV_EarnedGold with Amount 50 and CV_earnVirtualCurrency with the
        // same 50 and the currency name. Adding up both events would count the gold twice.
        Send(EARNEDGOLD_EVENT, (Key.LOCATION, location), (Key.REASON, reason), (Key.AMOUNT, amount), LevelName);
        Send(EARNCURRENCY_EVENT, (Key.LOCATION, location), InGold, (Key.REASON, reason), (Key.AMOUNT, amount), LevelName);
    }

    public static void AddDiamondEvent(int amount, string reason, string location)
    {
        // The spread copies these pairs into each event, so both report the same location, reason
        // and amount.
        Parameter[] gain = [(Key.LOCATION, location), (Key.REASON, reason), (Key.AMOUNT, amount)];
        Send(EARNEDDIAMONDS_EVENT, [.. gain, LevelName]);
        Send(EARNCURRENCY_EVENT, [.. gain, InDiamonds, LevelName]);
    }

    /// <param name="amount">The signed change, so negative.</param>
    public static void SpendGoldEvent(int amount, string reason, string location, string? itemId)
    {
        // The item may be null when the spending isn't tied to one. The key is still passed, with
        // a null value.
        Parameter[] cost = [(Key.LOCATION, location), (Key.REASON, reason), (Key.OPTIONALITEMID, itemId), (Key.AMOUNT, amount)];
        Send(SPENDGOLD_EVENT, [.. cost, LevelName]);
        Send(SPENDCURRENCY_EVENT, [.. cost, InGold, LevelName]);
    }

    /// <param name="amount">The signed change, so negative.</param>
    public static void SpendDiamondEvent(int amount, string reason, string location, string? itemId)
    {
        // Location is left out of the common part so that the currency can stand right after it in
        // the second event. The level name is already included here, unlike in SpendGoldEvent, and
        // must not be added again below.
        Parameter[] cost = [(Key.REASON, reason), (Key.OPTIONALITEMID, itemId), (Key.AMOUNT, amount), LevelName];
        Send(SPENDDIAMONDS_EVENT, [(Key.LOCATION, location), .. cost]);
        Send(SPENDCURRENCY_EVENT, [(Key.LOCATION, location), InDiamonds, .. cost]);
    }

    /// <summary>
    /// Both locations may be null and are passed on as they are.
    /// </summary>
    public static void TrackIAPPurchase(string iap, string? originLocation, string? location) =>
        Send(IAPPURCHASE_EVENT,
            FirstGender, (Key.IAP, iap), (Key.ORIGINLOCATION, originLocation), (Key.LOCATION, location), Gender, LevelName);

    /// <summary>
    /// Carries the transaction and date of the first purchase in place of locations and level, so a
    /// restore can be matched to the purchase it repeats.
    /// </summary>
    public static void TrackIAPRestoredWithSelectedSex(string iap, string? originalTransactionId, DateTime originalPurchaseDate) =>
        Send(IAPRESTORED_EVENT,
            (Key.IAP, iap), (Key.OriginalTransactionID, originalTransactionId), Gender, FirstGender,
            (Key.OriginalPurchaseDate, originalPurchaseDate));

    public static void TrackTryoutRide(string tryoutRideName, string location) =>
        Send(TRYOUTRIDE_EVENT, [(Key.RideName, tryoutRideName), (Key.LOCATION, location), .. Genders]);

    public static void TrackTryoutCharacter(string tryoutCharacterName, string location) =>
        Send(TRYOUTCHARACTER_EVENT, [(Key.CharacterName, tryoutCharacterName), (Key.LOCATION, location), .. Genders]);

    /// <summary>
    /// Reports a choice, not a purchase or a tryout, and so has no location.
    /// </summary>
    public static void TrackSelectedLockedCharacter(string nameOfCharacter) =>
        Send(SELECTEDCHAR_EVENT, [(Key.CharacterName, nameOfCharacter), .. Genders]);

    public static void TrackSelectedLockedRide(string nameOfRide) => Send(SELECTEDRIDE_EVENT, [(Key.RideName, nameOfRide), .. Genders]);

    public static void TrackShowVideoAdEvent(string reason) => Send(SHOWAD, (Key.REASON, reason), LevelName);

    public static void TrackShowOfferWallEvent(string reason) => Send(C_OFFERWALL, (Key.REASON, reason), LevelName);

    /// <summary>
    /// Sends the popup's logged name, not the enum value, so the text doesn't depend on how the
    /// enum is numbered.
    /// </summary>
    public static void TrackBoughtItemInPopup(string iap, string? location, PopupEventType popupType) =>
        Send(TRACKBOUGHTITEMINPOPUP, [(Key.IAP, iap), (Key.POPUPTYPE, PopupName(popupType)), (Key.LOCATION, location), .. Genders]);

    public static void TrackBuyPackPopupClick(string pack, string clickAction, string? previousClickedRideOrCharacter, string? location) =>
        SendPackClick(TRACKBUYPACKPOPUPEVENT, pack, clickAction, previousClickedRideOrCharacter, location);

    public static void TrackPreviewPackPopupClick(
        string pack, string clickAction, string? previousClickedRideOrCharacter, string? location) =>
        SendPackClick(TRACKPREVIEWPACKPOPUPEVENT, pack, clickAction, previousClickedRideOrCharacter, location);

    /// <summary>
    /// The two pack popups share this list and differ only in event name, so a parameter added here
    /// reaches both. The clicked ride or character may be null.
    /// </summary>
    private static void SendPackClick(string name, string pack, string action, string? clicked, string? location) =>
        Send(name, [(Key.PackID, pack), (Key.ACTION, action), (Key.LOCATION, location), (Key.CLICKEDCHARACTERORRIDE, clicked), .. Genders]);

    /// <summary>
    /// None and values outside the enum reach the last arm, so the purchase is still reported, with
    /// an empty type.
    /// </summary>
    private static string PopupName(PopupEventType popupType) => popupType switch
    {
        PopupEventType.InstantBuyPopup => POPUP_INSTANT,
        PopupEventType.PreviewPopup => POPUP_PREVIEW,
        _ => "",
    };
}

/*
 * Copies one raw row of the pack sheet into fields and answers questions about that pack. The
 * contents are not held here: ContainsContent follows packRewardKey into the rewards table on each
 * call. That check and the one for the player's sex read GameController, so its data has to be
 * there first.
 */
namespace Carvona.Game.Store;

/// <summary>
/// PackTypeToString maps these to the category texts of the sheet, so a new member needs a case
/// there or it matches no category.
/// </summary>
public enum PackType { Character, Ride, CharacterRide, Other }

/// <summary>A bundle that is sold as one product. Its contents are a row of the rewards table.</summary>
public sealed class DataIAPPack(RawDataSheet.RawDataIAPPack raw)
{
    /// <summary>
    /// These ids have to agree with the sheet. PlayerPackDataModel counts a bought 4 as every pack,
    /// and 5 and 6 as each other.
    /// </summary>
    public const int AllInId = 4;
    public const int MaleStarterId = 5;
    public const int FemaleStarterId = 6;

    public int id = raw.id;
    public string category = raw.category;
    public string titleKey = raw.titleLocalizationKey;
    public string iap = raw.iap;
    public string iapOldPrice = raw.iapOldPrice;
    public string packRewardKey = raw.packRewardKey;
    public bool display = raw.display;
    public bool excludeFreeAward = raw.excludeFreeAwardCheck;
    public bool shouldShowBanner = raw.shouldShowBanner;
    public string limitedOfferKey = raw.limitedOfferKey;
    public string limitedOfferIap = raw.limitedOfferIap;
    public bool disableIfTimeIsOver = raw.disableIfTimeIsOver;
    public bool highlightCell = raw.highlightCell;
    public SexSpecificType sexSpecificType = raw.genderSpecific.ParseIdentifierEnum<SexSpecificType>();
    public string flavorTextKey = raw.flavorTextKey;
    public string ribbonTextKey = raw.ribbonTextKey;
    public bool showAnimatedPreview = raw.showAnimatedPreview;
    public string promotionalTextKey = raw.promotionalTextKey;

    /// <summary>
    /// The initialiser of sexSpecificType parses this text, so a blank pack needs a valid name
    /// here.
    /// </summary>
    public DataIAPPack() : this(new() { genderSpecific = nameof(SexSpecificType.Both) }) { }

    public string GetNewIAPPrice() => iap;

    /// <summary>
    /// Without an old price product this equals the new one.
    /// </summary>
    public string GetOldIAPPrice() => iapOldPrice.Length > 0 ? iapOldPrice : iap;

    public bool IsStarterPack() => id is MaleStarterId or FemaleStarterId;

    public bool ContainsContent(string contentIdentifier) =>
        GameController.DataSheet.Rewards.GetById(packRewardKey)?.ContainsContent(contentIdentifier) ?? false;

    public bool GetIsEnabledForPlayerGender() => sexSpecificType.IsEnabledForSex(GameController.PlayerData.FirstChosenCharacterSex);
}

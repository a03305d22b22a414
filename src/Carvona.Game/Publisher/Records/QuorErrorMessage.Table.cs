/*
 * Lists the known errors as static records, each with a numeric id, a name and a message. The ids
 * run from 1 to 48 without a gap, and the last entry has 100. Nothing checks that an id or name is
 * used once, so a new entry needs an unused number. The fields are readonly, but the records they
 * hold can be changed: SetOperationError and SetErrorContext write into the record they are called
 * on, and everyone who holds that record sees the result.
 */
namespace Carvona.Game.Publisher.Sdk;

// The errors that the platform side can report. Each record is shared by all who use it.
public partial class QuorErrorMessage
{
    /// <summary>
    /// Ids start at 1, so the 0 of a record made with the empty constructor matches no entry.
    /// ToString joins name and message: this one reads "LoadFailed: Data container is empty!".
    /// </summary>
    public static readonly QuorErrorMessage LoadFailed = new(1, "LoadFailed", "Data container is empty!");
    public static readonly QuorErrorMessage ItemNotFound = new(2, "ItemNotFound", "Item does not exist!");
    public static readonly QuorErrorMessage CurrencyNotFound = new(3, "CurrencyNotFound", "Currency does not exist!");
    public static readonly QuorErrorMessage BundleNotFound = new(4, "BundleNotFound", "Bundle does not exist!");
    /// <summary>
    /// Concerns the stored wallet as a whole, whereas CurrencyNotFound concerns a single currency.
    /// InventoryNotFound and ItemNotFound differ in the same way.
    /// </summary>
    public static readonly QuorErrorMessage WalletNotFound = new(5, "WalletNotFound", "No wallet data stored!");
    public static readonly QuorErrorMessage InventoryNotFound = new(6, "InventoryNotFound", "No inventory data stored!");
    /// <summary>
    /// The currency exists but its balance is too small, so this is a different case from
    /// CurrencyNotFound.
    /// </summary>
    public static readonly QuorErrorMessage NotEnoughCurrency = new(7, "NotEnoughCurrency", "Not enough balance for currency!");
    public static readonly QuorErrorMessage ItemAmountToLow = new(8, "ItemAmountToLow", "Could not remove item as amount is too low!");
    public static readonly QuorErrorMessage CurrencyOperation = new(9, "CurrencyOperation", "Error updating wallet!");
    public static readonly QuorErrorMessage ItemOperation = new(10, "ItemOperation", "Error updating item to player inventory!");
    public static readonly QuorErrorMessage BundleOperation = new(11, "BundleOperation", "Error adding bundle to player inventory!");
    /// <summary>
    /// The name is "UserIdMissing", not the field's name, so ToString begins with that. The message
    /// gives the condition: a custom user id must be set before public game state can be saved.
    /// </summary>
    public static readonly QuorErrorMessage PublicGameStateOperation =
        new(12, "UserIdMissing", "Error adding public game state data! " +
            "A custom user id must be set in order to save public game state data");
    /// <summary>
    /// Concerns the game states of a user whose id the caller provided; GameStateServerError is the
    /// general one for game state. Its name also differs from the field.
    /// </summary>
    public static readonly QuorErrorMessage GameStateOtherUsersServerError =
        new(13, "OtherUsersGameStateError", "Error when loading provided user id's game states from the server");
    public static readonly QuorErrorMessage DailyBonusServerError =
        new(14, "DailyBonusServerError", "Error processing the reward from daily bonus");
    public static readonly QuorErrorMessage DailyBonusLoadError = new(15, "DailyBonusLoadError", "Error loading the daily bonus page");
    public static readonly QuorErrorMessage SplashScreenLoadError = new(16, "SplashScreenLoadError", "Error loading the splash screen");
    public static readonly QuorErrorMessage ImageLoadFailedError = new(17, "ImageLoadFailedError", "Error loading image");
    public static readonly QuorErrorMessage RewardServerError = new(18, "RewardServerError", "");
    public static readonly QuorErrorMessage ConfigServerError = new(19, "ConfigServerError", "Error retrieving config");
    public static readonly QuorErrorMessage GameDataServerError = new(20, "GameDataServerError", "Error retrieving game data");
    /// <summary>
    /// Covers game state only. PlayerDataServerError covers player data, and UserDataServerError
    /// covers both together.
    /// </summary>
    public static readonly QuorErrorMessage GameStateServerError =
        new(21, "GameStateServerError", "Error communicating with the server for game state");
    public static readonly QuorErrorMessage IAPServerError = new(22, "IAPServerError", "Error communication with the server for IAP");
    public static readonly QuorErrorMessage PlayerDataServerError =
        new(23, "PlayerDataServerError", "Error retrieving player data from the server");
    public static readonly QuorErrorMessage ServerTimeRequestError = new(24, "ServerTimeRequestError", "Error retrieving server time");
    public static readonly QuorErrorMessage LiveEventServerError = new(25, "LiveEventServerError", "Error retrieving live event data");
    /// <summary>
    /// Validation of the next stage failed, while LiveEventMissingNextStage means that its data is
    /// missing. The name is the shorter "LiveEventInvalid".
    /// </summary>
    public static readonly QuorErrorMessage LiveEventInvalidNextStage =
        new(26, "LiveEventInvalid", "Error validating live event next stage");
    public static readonly QuorErrorMessage LiveEventMissingNextStage =
        new(27, "LiveEventMissingNextStage", "Error opening next stage due to missing data");
    public static readonly QuorErrorMessage LiveEventLoadError = new(28, "LiveEventLoadError", "Error loading the live event page");
    public static readonly QuorErrorMessage GachaNotFound = new(29, "GachaNotFound", "Gacha does not exist!");
    public static readonly QuorErrorMessage GachaOperation = new(30, "GachaOperation", "Error opening gacha!");
    /// <summary>
    /// The counterpart of NotEnoughCurrency for gacha boxes: the inventory holds too few of them,
    /// whereas GachaNotFound says that the gacha itself does not exist.
    /// </summary>
    public static readonly QuorErrorMessage NotEnoughGachaBoxes =
        new(31, "NotEnoughGachaBoxes", "Not enough gacha boxes in the inventory!");
    /// <summary>
    /// The message asks for a new login because the token was invalid. RequiresLoginError is for an
    /// event that needs a login, and InvalidSocialTokenError is for the token of a social provider.
    /// </summary>
    public static readonly QuorErrorMessage InvalidQuorTokenError =
        new(32, "InvalidQuorTokenError", "Quor Token is invalid! Please login again!");
    public static readonly QuorErrorMessage RequiresLoginError = new(33, "RequriesLoginError", "Event requires user login!");
    public static readonly QuorErrorMessage InvalidSocialTokenError =
        new(34, "InvalidSocialTokenError", "The provided social token could not be verified with the backend");
    /// <summary>
    /// This and the next entry are the two directions of a failed link: here the user already has a
    /// social account, there the social id already belongs to another user.
    /// </summary>
    public static readonly QuorErrorMessage UserAlreadyLinkedError =
        new(35, "UserAlreadyLinkedError", "User already has a social provider account");
    public static readonly QuorErrorMessage SocialIdAlreadyLinkedError =
        new(36, "SocialIdAlreadyLinkedError", "The social id is already linked to another user!");
    public static readonly QuorErrorMessage SocialLoginServerError =
        new(37, "SocialLoginServerError", "Error communicating with the server!");
    public static readonly QuorErrorMessage UserDataServerError =
        new(38, "UserDataServerError", "Error retrieving user data from server (gameState and playerData)!");
    /// <summary>
    /// The three reset errors are separate from the retrieval errors of the same data, such as
    /// ConfigServerError, so a failed reset can be told from a failed load. Their messages name a
    /// lost connection as a possible cause, not as a certain one.
    /// </summary>
    public static readonly QuorErrorMessage ConfigResetError =
        new(39, "ConfigResetError", "Error while resetting game config. This may be caused by loss of internet connection.");
    public static readonly QuorErrorMessage GameDataResetError =
        new(40, "GameDataResetError", "Error while resetting game data. This may be caused by loss of internet connection.");
    public static readonly QuorErrorMessage UserDataResetError =
        new(41, "UserDataResetError", "Error while resetting user data. This may be caused by loss of internet connection.");
    /// <summary>
    /// Showing, updating and claiming have an entry each, so the id alone tells which step of a
    /// tiered event failed.
    /// </summary>
    public static readonly QuorErrorMessage TieredEventShowProgressError =
        new(42, "TieredEventShowProgressError", "Unable to show tiered event progress.");
    public static readonly QuorErrorMessage TieredEventUpdateProgressError =
        new(43, "TieredEventUpdateProgressError", "Unable to update the tiered event progress.");
    public static readonly QuorErrorMessage TieredEventClaimTierError =
        new(44, "TieredEventClaimTierError", "Unable to claim the tier reward.");
    /// <summary>
    /// Adding does not replace: an item with the same unique id blocks it, and the message points
    /// the caller to Update or Remove. The two literals are joined into one text, and the space at
    /// the end of the first separates the sentences.
    /// </summary>
    public static readonly QuorErrorMessage UniqueItemAdd =
        new(45, "UniqueItemAdd", "Unable to add unique item to inventory because an item with the same unique id is present. " +
            "Use Update or Remove methods first before trying again.");
    /// <summary>
    /// Concerns loading the definition of the missions; the two entries after it concern updating
    /// the progress of containers and missions.
    /// </summary>
    public static readonly QuorErrorMessage MissionConfigurationServerError =
        new(46, "MissionConfigurationServerError", "Error retrieving mission configuration.");
    public static readonly QuorErrorMessage ContainerOperation =
        new(47, "ContainerOperation", "Error updating container progress information!");
    public static readonly QuorErrorMessage MissionOperation = new(48, "MissionOperation", "Error updating mission progress information.");
    /// <summary>
    /// Its message is only the opening of a sentence, which SetOperationError completes with the
    /// name of the operation. TooFrequent is a constant, so it has its value here whatever the
    /// order in which static fields are initialised.
    /// </summary>
    public static readonly QuorErrorMessage OperationTooFrequent = new(100, "OperationTooFrequent", TooFrequent);
}

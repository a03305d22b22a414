/*
 * Defines the row shapes of the raw design sheet, one nested class for each kind of row, with
 * plain fields for the columns. Nothing is checked or converted here: enum values, identifiers and
 * prize lists stay text until a typed row or model reads them. Strings start as "" and numbers as
 * 0, so a row made with new() can go through a typed constructor that reads string lengths without
 * meeting null. Rides and characters inherit their common columns, which lets DataSelectable copy
 * both in one place.
 */
namespace Carvona.Game.Data;

public sealed partial class RawDataSheet
{
    /// <summary>
    /// ParsedDataSheet copies these three values from the first row only.
    /// </summary>
    public sealed class RawSheetVersion
    {
        public int versionnumber;
        public string gameversion = "", identifier = "";
    }

    /// <summary>
    /// These rows stay in the raw sheet; ParsedDataSheet builds no table from them.
    /// </summary>
    public sealed class RawSheetRegions
    {
        public string sheetIdentifier = "", languageIdentifier = "";
    }

    public sealed class RawDataLevel
    {
        public int id, worldId, star1ScoreRequired, star2ScoreRequired, star3ScoreRequired;
        public int rideAcceleration, rideStrength, rideSpeed, characterBalance, characterBoost, characterSpecial;
        public string recommendedRide = "", recommendedCharacter = "", recommendedMale = "", recommendedFemale = "";
    }

    /// <summary>The columns that characters and rides share.</summary>
    public class RawDataSelectable
    {
        public int id;
        public string identifier = "";
        /// <summary>
        /// A goldUnlockLevel of 0 means owned from the start, and that is also what an unset column
        /// reads as. A row that is never for sale for gold needs an explicit -1.
        /// </summary>
        public int diamondCost, goldCost, goldUnlockLevel;
        /// <summary>
        /// Unset, available is false, which hides the row from the look-ups of its typed model.
        /// </summary>
        public bool available, excludeReward, highlightEffect, incompatibleGhost, showIfNotPurchased;
        /// <summary>
        /// An empty iap means that the row is not sold as a product of its own, which is one
        /// condition for giving it away as a reward. An empty materialOverride selects the default
        /// shading; other text is parsed as a ShadingType.
        /// </summary>
        public string iap = "", materialOverride = "";
    }

    /// <summary>
    /// DataCharacter takes over the starting stats, while the max columns stay in the raw row. The
    /// sex text is parsed when the typed row is built, so it must name a Sex value.
    /// </summary>
    public sealed class RawDataCharacter : RawDataSelectable
    {
        public string characterName = "", sex = "", fixedRide = "";
        public int startingBalance, maxBalance, startingBoost, maxBoost, startingSpecial, maxSpecial;
    }

    /// <summary>
    /// superTurboEffect exists for rides only, yet DataSelectable reads it through a type test, so
    /// a character always gets false. For cameraFovOverride 0 means no override, and an empty
    /// characterIconOverride means that the ride shows its own pictures.
    /// </summary>
    public sealed class RawDataRide : RawDataSelectable
    {
        public string rideName = "", fixedCharacter = "", characterIconOverride = "";
        public int startingAcceleration, maxAcceleration, startingSpeed, maxSpeed, startingStrength, maxStrength;
        public bool superTurboEffect;
        public float cameraFovOverride;
    }

    public sealed class RawDataTrackPiece
    {
        public string identifier = "";
        public bool visibleForUser;
        public int amount;
    }

    public sealed class RawRewardData
    {
        public string identifier = "";
        public int diamondAmount, goldAmount, xpAmount, scoreAmount, coinDoublerAmount, shieldAmount, superHeroAmount;
        public string otherPrizes = "";
    }

    public sealed class RawDataDestructable
    {
        public string identifier = "", nameReadabilityOnly = "";
        public int strengthToBreak, score, trialScore;
    }

    /// <summary>
    /// DataSettingsModel rejects an empty key and a repeated one. The value stays text, and the
    /// getter that is called decides how to parse it.
    /// </summary>
    public sealed class RawDataSetting
    {
        public string key = "", value = "";
    }

    public sealed class RawDataCooldownTime
    {
        public string identifier = "";
        public int timeInSeconds;
    }

    /// <summary>
    /// A wheel's eight slots lie side by side as flat columns, so slot 3 is o3Type with o3Amount
    /// and o3Weight. Adding a slot means adding to all three groups.
    /// </summary>
    public sealed class RawPrizeWheelData
    {
        public string spinIdentifier = "";
        public string o1Type = "", o2Type = "", o3Type = "", o4Type = "", o5Type = "", o6Type = "", o7Type = "", o8Type = "";
        public int o1Amount, o2Amount, o3Amount, o4Amount, o5Amount, o6Amount, o7Amount, o8Amount;
        public int o1Weight, o2Weight, o3Weight, o4Weight, o5Weight, o6Weight, o7Weight, o8Weight;
    }

    public sealed class RawUserLevelsData
    {
        public int level, requiredXp, diamondAmount, goldAmount, xpAmount, scoreAmount;
        public string otherPrizes = "";
    }

    public sealed class RawDataPowerup
    {
        public string identifier = "", type = "", nameTranslationKey = "";
        public int diamondCost;
        public bool isConsumable;
        public int amount;
        public string saleBanner = "";
    }

    public sealed class RawDataStoreItem
    {
        public int id;
        public string category = "", storeCellType = "", name = "";
        public int value, costDiamonds, costGold;
        public string iap = "", limitedOfferIap = "", limitedOfferKey = "", discount = "";
    }

    public sealed class RawDataIAPPack
    {
        public int id;
        public string category = "", titleLocalizationKey = "", iap = "", iapOldPrice = "", packRewardKey = "";
        public bool display, excludeFreeAwardCheck, shouldShowBanner, disableIfTimeIsOver, highlightCell, showAnimatedPreview;
        public string limitedOfferKey = "", limitedOfferIap = "", genderSpecific = "";
        public string flavorTextKey = "", ribbonTextKey = "", promotionalTextKey = "";
    }

    /// <summary>
    /// Each numbered stat value is paired with a Visual column. The IsAdvideo flags go by stat and
    /// not by value, so boostIsAdvideo is the single flag beside both boost1 and boost2.
    /// </summary>
    public sealed class RawDataStatUpgrade
    {
        public int upgradeStep, diamondCost, goldCost;
        public float balance1, balance1Visual, boost1, boost1Visual, boost2, boost2Visual, special1, special1Visual;
        public float acceleration1, acceleration1Visual, speed1, speed1Visual, strength1, strength1Visual;
        public bool balanceIsAdvideo, boostIsAdvideo, specialIsAdvideo, accelerationIsAdvideo, speedIsAdvideo, strengthIsAdvideo;
    }

    public sealed class RawDataDailyQuestGrandPrize
    {
        public string chestType = "";
        public int gold, diamonds, xp;
        public string otherPrize = "";
    }

    public sealed class RawDailyChallengeRewardData
    {
        public string league = "";
        public int minimumRank, maximumRank, diamondAmount, goldAmount, xpAmount;
        public string maleRewards = "", femaleRewards = "";
    }

    /// <summary>
    /// ParsedDataSheet makes no typed table of these rows, so their values are available from the
    /// raw sheet only.
    /// </summary>
    public sealed class RawDailyChallengeLeaguesData
    {
        public string identifier = "", league = "", localizationIdentifier = "";
        public int unlockedAtLevel, xpForWinning, xpForLosing, anteAmount, jackpotAmount, targetDistance, trackSegments, maxScoreDifference;
        public float scoreTrialTimer;
    }

    /// <summary>
    /// quantity and duration are text, unlike requiredRank and rewardQuantity, so this row sets no
    /// number format for them.
    /// </summary>
    public sealed class RawDataQuest
    {
        public string identifier = "", type = "", description = "", conditionIdentifier = "";
        public int requiredRank;
        public string quantity = "", duration = "";
        public int rewardQuantity;
        public string rewardType = "";
    }

    public sealed class RawDataSpecialOfferRow
    {
        public string type = "";
        public int amount, tier1;
        public string costType = "";
        public int costAmount;
    }
}

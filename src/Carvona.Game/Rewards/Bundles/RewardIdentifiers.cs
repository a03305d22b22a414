/*
 * Collects the words that link sheets, bundles and icons. Type words choose the field or icon of a
 * reward, while prefixes mark the ids of single prizes and lead back to a type word through
 * DataReward.
 */
namespace Carvona.Game.Rewards;

/// <summary>The type words and id prefixes in which rewards are written.</summary>
public static class RewardIdentifiers
{
    public const string DIAMOND = "diamond";
    public const string GOLD = "gold";
    public const string XP = "xp";
    public const string SCORE = "score";
    public const string POWERUP_SUPERHERO = "PU_SuperHero";
    public const string POWERUP_SHIELD = "PU_Shield";
    public const string POWERUP_COINDOUBLER = "PU_CoinDoubler";
    public const string POWERUP_TURBO = "PU_SuperTurbo";
    public const string CHARACTER = "character";
    public const string RIDE = "ride";
    public const string PRIZEWHEEL = "prizewheel";
    public const string PACK = "pack";
    public const string DAILYCHALLENGELEAGUE = "dailychallengeleague";
    /// <summary>
    /// The type DataReward reports when no prefix fits.
    /// </summary>
    public const string OTHER = "otherprizes";
    public const string NOADSPRODUCT = "NoAds";
    public const string QUESTIONMARK = "questionmark";

    public const string REWARD_AD_SELECTION_SCREEN = "advertisement_watchvideo_selection";
    /// <summary>
    /// Prefixes are matched with case, at the start of the id.
    /// </summary>
    public const string REWARD_CHARACTER_PREFIX = "CH_";
    public const string REWARD_RIDE_PREFIX = "RI_";
    public const string REWARD_PRIZEWHEEL_PREFIX = "PW_";
    public const string REWARD_PACK_PREFIX = "PACK_";
    public const string REWARD_DAILYCHALLENGELEAGUE_PREFIX = "DCL_";
    /// <summary>
    /// Starts with the character prefix itself, so it is also classed as a character.
    /// </summary>
    public const string REWARD_ALLCHARACTERS = "CH_ALL";
    public const string REWARD_ALLRIDES = "RI_ALL";
    /// <summary>
    /// A bare comma, whereas DataReward joins its ids with a comma and a blank.
    /// </summary>
    public const char REWARD_SEPERATOR = ',';
}

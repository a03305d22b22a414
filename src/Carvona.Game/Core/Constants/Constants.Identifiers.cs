/*
 * Holds the literal names by which game code refers to resources, characters, store items, track
 * objects, offers, rewards and worlds. They are compile-time constants that are matched as text,
 * so a changed value no longer matches data or assets that carry the old one, and the compiler
 * does not notice.
 */
namespace Carvona.Game.Core;

public static partial class Constants
{
    // Resources
    public const string STARTPIECE_PATH = "Track Data/Pieces/Start";
    /// <summary>
    /// Ends in a slash, unlike STARTPIECE_PATH, which is a whole path; a name can follow directly.
    /// </summary>
    public const string C_PATH_PLAYER_CHARACTERS = "Player/Characters/";
    public const string C_PATH_PLAYER_RIDES = "Player/Rides/";
    public const string C_DATASHEET_INITIAL = "datasheet_initial";
    public const string C_DATASHEET_INITIAL_VERSION = "raw_SavedDataSheetVersion";
    public const string RIDE_OPAQUE_HQ = "Carvona/Opaque HQ";
    public const string C_AUDIO_LEVEL_COMPLETE = "sfx_game_levelcompleted";
    public const string C_AUDIO_MUSIC_LEVEL_COMPLETE = "music_LevelComplete";

    // Characters and rides
    public const string C_IDENTIFIER_MALE = "male";
    public const string C_IDENTIFIER_FEMALE = "female";
    /// <summary>
    /// SUPERHERO_CH_SEX returns this one when IsSelectedCharacterMale answers true, and
    /// SUPERHERO_GIRL_IDENTIFIER otherwise.
    /// </summary>
    public const string SUPERHERO_BOY_IDENTIFIER = "CH_SuperheroMan_Skin01";
    public const string SUPERHERO_BOY_RIDE_IDENTIFIER = "RI_SuperheroMan_Skin01";
    public const string SUPERHERO_GIRL_IDENTIFIER = "CH_SuperheroGirl_Skin01";

    // Store items and cells
    public const string C_ITEM_CATEGORY_GOLD = "gold";
    public const string C_ITEM_CATEGORY_DIAMONDS = "diamonds";
    public const string C_ITEM_CATEGORY_PACK = "pack";
    public const string CELL_TYPE_DEFAULT = "default";
    public const string CELL_TYPE_OFFERWALL = "offerwall";
    /// <summary>
    /// The same text as C_ITEM_CATEGORY_PACK, though one names a cell type and the other an item
    /// category; changing one leaves the other as it was.
    /// </summary>
    public const string CELL_TYPE_PACK = "pack";

    // Things on the track
    public const string C_PICKUP_DIAMOND = "pickup_diamond";
    public const string C_DEST_BOY = "des_boy";
    public const string C_DEST_GIRL = "des_girl";
    public const string C_DEST_BEACHBALL = "des_beachball";
    public const string C_DEST_SIGN = "des_sign";
    public const string C_DEST_PLANKS = "des_planks";
    public const string C_STUNT_FRONT_360 = "stunt_front360";
    public const string C_STUNT_BACK_360 = "stunt_back360";

    // Limited offers and cooldowns
    public const string C_DIAMONDS_LIMITED_OFFER_KEY = "limited_offer_diamonds";
    public const string C_PACK_LIMITED_OFFER_KEY_1 = "limited_offer_pack_1";
    public const string C_COOLDOWN_WORLDMAP_PACK_TEASE = "worldmap_pack_tease";

    // Rewards
    public const string C_SINGLE_STUNTS_REWARD = "single_stunt_reward";
    public const string C_ENDLESS_MILESTONE_REWARD = "endless_milestone_reward";
    public const string C_AD_WATCH_FOR_DIAMONDS_SELECTIONSCREEN = "ad_watchToEarn_Selection";

    // Worlds, languages and analytics
    public const string C_CONDITION_WORLD1 = "WORLD_1";
    public const string C_CONDITION_WORLD2 = "WORLD_2";
    public const string C_CONDITION_WORLD3 = "WORLD_3";
    public const string LANGUAGE_GERMAN = "de";
    /// <summary>
    /// Carries a region after an underscore, while German is the bare "de", so an exact comparison
    /// with "hi" or "hi-IN" fails.
    /// </summary>
    public const string LANGUAGE_INDIA = "hi_IN";
    public const string C_ANALYTICS_PARAMETER_QUORUSERID = "quor_user_id";
}

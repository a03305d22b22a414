namespace Carvona.Game.Core;

/// <summary>Build switches, limits, and the names under which scenes, resources and settings are found.</summary>
public static partial class Constants
{
    public static readonly GameType GAME_TYPE = GameType.Belmora;
    public static readonly OperatingType OPERATING_TYPE = OperatingType.Android;
    public static readonly DailyChallengeType DAILYCHALLENGE_TYPE = DailyChallengeType.TimeChallenge;
    public static readonly bool IS_EDITOR = false;

    public static readonly string C_APPID_ANDROID = "com.carvona.belmora";
    public static readonly string C_APPID_IOS_ELMSY = "1000000001";
    public static readonly string C_APPID_IOS_VANTOR = "1000000002";
    public static readonly string C_APPID_IOS_BELMORA = "";
    public static readonly string? datasheetLiveID = null;
    public static readonly string? datasheetDevelopID = null;

    public const int C_LEVELEDITOR_MAXPIECES = 100;
    public const float C_MAX_FASTESTTIME_FOR_UNLOCK = 3600f;
    public const int C_MAX_TIMEOUT_WEBREQUESTS = 10;
    public const int C_TotalStatCount = 20;
    public const int C_FIXED_CHARACTER_WIDTH = 256;
    public const float C_DAILYQUEST_AIRBORNE_THRESHOLD_IN_SECONDS = 0.6f;
    public const float C_DAILYQUEST_AIRBORNE_THRESHOLD_DISTANCE = 2f;
    public const int C_SUPERPRIZE_SAVE_COOLDOWN_SECONDS = 10;

    public static Rect C_LEVELEDITOR_BOUNDS => Rect.FromCorners(new Vector2(-100, 0), new Vector2(900, 300));

    /// <summary>Whether the player's selected character is male; the player save answers, once it is installed.</summary>
    public static Func<bool> IsSelectedCharacterMale { get; set; } =
        () => throw new InvalidOperationException("No player save is installed.");

    /// <summary>The superhero of the selected character's sex.</summary>
    public static string SUPERHERO_CH_SEX => IsSelectedCharacterMale() ? SUPERHERO_BOY_IDENTIFIER : SUPERHERO_GIRL_IDENTIFIER;
}

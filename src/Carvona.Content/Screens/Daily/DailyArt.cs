/*
 * Maps the daily challenge's pictures and league colours to names. Every sprite goes through Load,
 * which turns a short name into a path under art/daily. League pictures take their file names from
 * the enum's members, so renaming or adding a league calls for matching files.
 */
namespace Carvona.Content.Screens;

/// <summary>The pictures and colours of the daily challenge.</summary>
public static class DailyArt
{
    /// <summary>The metals of the ranks from 1 on.</summary>
    public static readonly DailyChallengeLeague[] PodiumMetals = [DailyChallengeLeague.Gold, DailyChallengeLeague.Silver, DailyChallengeLeague.Bronze];

    public static Sprite Helmet => Load("helmet");
    public static Sprite Ghost => Load("ghost");
    public static Sprite Target => Load("target");
    public static Sprite Pointer => Load("pointer");
    public static Sprite RankUp => Load("rank-up");
    public static Sprite RankDown => Load("rank-down");
    public static Sprite RankSame => Load("rank-same");

    /// <summary>
    /// Makes a new list with one pair per league on each read, so a caller may keep or change its
    /// copy.
    /// </summary>
    public static List<DailyChallengeSpritePair> Crests =>
        [.. Enum.GetValues<DailyChallengeLeague>().Select(league => new DailyChallengeSpritePair { League = league, sprite = Crest(league) })];

    public static Sprite Crest(DailyChallengeLeague league) => Load($"league-{league}");

    /// <summary>What a player's level stands on, in the metal of a league.</summary>
    public static List<DailyChallengeSpritePair> LevelBadges =>
        [.. Enum.GetValues<DailyChallengeLeague>().Select(league => new DailyChallengeSpritePair { League = league, sprite = Load($"level-{league}") })];

    public static Sprite Medal(DailyChallengeLeague metal) => Load($"medal-{metal}");

    /// <summary>
    /// Gold and any league beyond the podium metals get amber.
    /// </summary>
    public static Color ColorOf(DailyChallengeLeague metal) => metal switch
    {
        DailyChallengeLeague.Bronze => Color.Hex(0xD9803C),
        DailyChallengeLeague.Silver => Color.Hex(0x93ABD8),
        _ => Palette.Amber,
    };

    /// <summary>
    /// Lower-cases the name because enum members are capitalised: Crest(Gold) asks for
    /// "league-Gold" and loads art/daily/league-gold.svg.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"art/daily/{name.ToLowerInvariant()}.svg");
}

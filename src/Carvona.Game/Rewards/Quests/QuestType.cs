namespace Carvona.Game.Rewards;

/// <summary>What a quest counts. The sheet and the translation keys use these names.</summary>
public enum QuestType
{
    None,
    RACES,
    RANK,
    STARS,
    BRONZESTARS,
    SILVERSTARS,
    GOLDSTARS,
    RECORDS,
    STUNTS,
    FRONTFLIPS,
    BACKFLIPS,
    GOLD,
    DIAMONDS,
    BUMP,
    MULTIPLIERS,
    BEACHBALL,
    RIDE,
    CHARACTER,
    WORLDLEVEL,
    TARGETLEVEL,
    LEVELS,
    DC,
    DCWIN,
    MATCHCHECKPOINTS,
    DCDISTANCE,
    CHECKPOINT,
    SIGNS,
    PLANKS,
    XP,
    AIRTIME,
    RELATIVE_LOCKED_LEVEL,
}

public enum QuestDuration { None, SHORT, MEDIUM, LONG }

public enum QuestRewardType { None, DIAMONDS, GOLD, XP }

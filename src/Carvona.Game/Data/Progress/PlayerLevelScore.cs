namespace Carvona.Game.Data;

/// <summary>The best finish of one campaign level. A time of 0 marks a void entry.</summary>
public sealed class PlayerLevelScore(int levelIdentifier, long score, float fastestTime, bool didCollectDiamond)
{
    public int levelIdentifier = levelIdentifier;
    public long highScore = score;
    // A time that cannot be read must not void the entry, and with its score and diamond the level's progress.
    [JsonFallback(Constants.C_MAX_FASTESTTIME_FOR_UNLOCK)]
    public float fastestTime = fastestTime;
    public bool didCollectDiamond = didCollectDiamond;
    public bool shouldShowUnlock = true;

    public PlayerLevelScore() : this(0, 0, 0, false) => shouldShowUnlock = false;

    /// <summary>Stars are never stored, so they follow the sheet's times.</summary>
    public int Stars => GameController.DataSheet.Levels.GetLevelStarCountByTime(levelIdentifier, fastestTime);
}

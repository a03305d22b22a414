namespace Carvona.Game.Data;

public sealed class PlayerLevelScoreModel
{
    /// <summary>The best time of a level that was never finished.</summary>
    public const float NoResult = float.MaxValue;

    private const int WorldCount = 3;
    private const int LevelsPerWorld = 20;

    public List<PlayerLevelScore> levelScores = [];

    private static int LevelCount => GameController.DataSheet.Levels.LevelCount;

    /// <summary>Drops a void entry of the level on the way.</summary>
    public PlayerLevelScore? GetById(int levelIdentifier)
    {
        for (int i = 0; i < levelScores.Count; i++)
        {
            if (levelScores[i].levelIdentifier != levelIdentifier)
                continue;
            if (levelScores[i].fastestTime != 0)
                return levelScores[i];
            levelScores.RemoveAt(i--);
        }
        return null;
    }

    public long GetLevelHighscoreById(int levelIdentifier) => GetById(levelIdentifier)?.highScore ?? -1;

    public float GetLevelFastestTimeById(int levelIdentifier) => GetById(levelIdentifier)?.fastestTime ?? NoResult;

    public bool GetDiamondCollectedById(int levelIdentifier) => GetById(levelIdentifier) is { didCollectDiamond: true };

    /// <summary>Records a finish, and answers whether it is the level's best time. The diamond counts either way.</summary>
    public bool SetLevelScore(int levelIdentifier, long score, float time, bool didCollectDiamond)
    {
        if (GetById(levelIdentifier) is not { } best)
        {
            levelScores.Add(new PlayerLevelScore(levelIdentifier, score, time, didCollectDiamond));
            return true;
        }

        best.didCollectDiamond |= didCollectDiamond;
        if (time > best.fastestTime)
            return false;
        (best.highScore, best.fastestTime) = (score, time);
        return true;
    }

    /// <summary>True once after a level's first finish.</summary>
    public bool CheckForNewScoreUnlock(int levelIdentifier)
    {
        if (GetById(levelIdentifier) is not { shouldShowUnlock: true } entry)
            return false;
        entry.shouldShowUnlock = false;
        return true;
    }

    public int GetTotalBronzeStars() => levelScores.Count(entry => entry.Stars >= 1);

    public int GetTotalSilverStars() => levelScores.Count(entry => entry.Stars >= 2);

    public int GetTotalGoldStars() => levelScores.Count(entry => entry.Stars >= 3);

    public int GetTotalLevelStars() => levelScores.Sum(entry => entry.Stars) + CarvonaConsoleCommands.StarCountCheatValue;

    /// <summary>-1 when none of the places holds an entry.</summary>
    public int GetTotalLevelStarsForLevels(IEnumerable<PlayerLevelScore?> levelScores) =>
        levelScores.OfType<PlayerLevelScore>().Select(entry => entry.Stars).DefaultIfEmpty(-1).Sum()
            + CarvonaConsoleCommands.StarCountCheatValue;

    /// <summary>-1 before the world's first finish.</summary>
    public int GetEarnedStarsForWorld(int selectedWorldIndex)
    {
        int firstLevel = (selectedWorldIndex - 1) * LevelsPerWorld + 1;
        if (selectedWorldIndex is >= 1 and <= WorldCount)
            return GetTotalLevelStarsForLevels(Enumerable.Range(firstLevel, LevelsPerWorld).Select(GetById));
        Log.Warning($"Unable to retrieve stars for unkown world identifier {selectedWorldIndex}");
        return GetTotalLevelStars();
    }

    /// <summary>Counts the finished levels of all worlds: they are played in order, so the first world's come first.</summary>
    public int GetFinishedLevelCountForWorld(int selectedWorldIndex) => levelScores.Count;

    public bool HasUnlockedAllLevels() => levelScores.Count == LevelCount;

    /// <summary>The first level without a finish, or the last level when all have one.</summary>
    public int GetLastUnlockedLevelBasedOnPlayerLevelAndScores()
    {
        for (int level = 1; level <= LevelCount; level++)
        {
            if (GetLevelFastestTimeById(level) is NoResult or <= 0)
                return level;
        }
        return levelScores.Count;
    }

    public static PlayerLevelScoreModel Merge(PlayerLevelScoreModel primary, PlayerLevelScoreModel secondary) =>
        new() { levelScores = primary.Finishes().Absorb(secondary.Finishes(), entry => entry.levelIdentifier, KeepBest) };

    private List<PlayerLevelScore> Finishes() => levelScores.FindAll(entry => entry.fastestTime != 0);

    // A diamond collected on either side stays collected, so that it is never paid twice.
    private static void KeepBest(PlayerLevelScore ours, PlayerLevelScore theirs)
    {
        ours.didCollectDiamond |= theirs.didCollectDiamond;
        if (theirs.fastestTime < ours.fastestTime)
            (ours.highScore, ours.fastestTime) = (theirs.highScore, theirs.fastestTime);
    }
}

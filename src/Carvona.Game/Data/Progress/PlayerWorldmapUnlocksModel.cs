/*
 * Records for each level whether the world map has opened it and whether its gate was shown.
 * Entries are created on demand by GetOrAdd, so a level without one counts as locked. World
 * queries take their levels from the sheet and count the open ones.
 */
namespace Carvona.Game.Data;

public sealed class PlayerWorldmapUnlock(int levelId, bool isUnlocked, bool isLevelGateShown)
{
    public int levelIdentifier = levelId;
    public bool isUnlocked = isUnlocked;
    public bool isLevelGateShown = isLevelGateShown;

    public PlayerWorldmapUnlock() : this(0, isUnlocked: false, isLevelGateShown: true) { }
}

/// <summary>The levels that the world map has opened. They stay open whatever their scores.</summary>
public sealed class PlayerWorldmapUnlocksModel(List<PlayerWorldmapUnlock> data)
{
    public List<PlayerWorldmapUnlock> data = data;

    public PlayerWorldmapUnlocksModel() : this([]) { }

    public PlayerWorldmapUnlock? GetById(int identifier) => data.Find(entry => entry.levelIdentifier == identifier);

    public bool GetIsUnlocked(int identifier) => GetById(identifier) is { isUnlocked: true };

    /// <summary>Answers whether the level already had an entry.</summary>
    public bool UnlockLevel(int identifier)
    {
        // Read before GetOrAdd, which creates the entry. True does not mean that the level was
        // open, as SetShowLevelBlockForLevel can add a locked entry.
        bool hadEntry = GetById(identifier) is not null;
        GetOrAdd(identifier, isUnlocked: true).isUnlocked = true;
        return hadEntry;
    }

    public int GetNumberOfLevelsUnlockedInWorld(int worldId) =>
        GameController.DataSheet.Levels.GetAllLevelsForWorld(worldId).Count(level => GetIsUnlocked(level.id));

    public bool HasUnlockedWorld(int worldId) => GetNumberOfLevelsUnlockedInWorld(worldId) > 0;

    /// <summary>
    /// Asking adds a missing entry, with the gate not yet shown. The isUnlocked argument counts
    /// only then: passing true opens an unknown level but leaves a known locked one locked.
    /// </summary>
    public bool DidShowLevelBlockForLevel(int identifier, bool isUnlocked) => GetOrAdd(identifier, isUnlocked).isLevelGateShown;

    public void SetShowLevelBlockForLevel(int identifier) => GetOrAdd(identifier, isUnlocked: false).isLevelGateShown = true;

    /// <summary>
    /// For a level on both sides, open on either side means open, while isLevelGateShown is not
    /// combined.
    /// </summary>
    public static PlayerWorldmapUnlocksModel Merge(PlayerWorldmapUnlocksModel primary, PlayerWorldmapUnlocksModel secondary) =>
        new(primary.data.Absorb(secondary.data, entry => entry.levelIdentifier, (ours, theirs) => ours.isUnlocked |= theirs.isUnlocked));

    private PlayerWorldmapUnlock GetOrAdd(int identifier, bool isUnlocked)
    {
        if (GetById(identifier) is { } entry)
            return entry;
        data.Add(new PlayerWorldmapUnlock(identifier, isUnlocked, isLevelGateShown: false));
        return data[^1];
    }
}

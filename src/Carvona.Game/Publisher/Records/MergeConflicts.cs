/*
 * Carries the two sides of a conflict between local and remote data. MergeConflict holds one
 * MergeConflictData for each side, and each of those groups the wallet and inventory, the game
 * states, the mission progress and the metadata. Each level is nullable, so a reader must check on
 * the way down, for instance remoteData, then playerData, then wallet.
 */
namespace Carvona.Game.Publisher.Sdk;

public class MergeConflict
{
    public const string Local = "local";
    public const string Remote = "remote";
    public const string Merge = "merge";

    public MergeConflictData? localData;
    public MergeConflictData? remoteData;
}

public class MergeConflictData
{
    public ConflictedPlayerData? playerData;
    public ConflictedGameState? gameState;
    public ConflictedMissionData? missionData;
    public MetaData? metaData;
}

public class ConflictedPlayerData
{
    public WalletData? wallet;
    public InventoryData? inventory;
}

public class ConflictedGameState
{
    public List<ConflictedGameStateObject>? gameStates;
}

public class ConflictedGameStateObject
{
    public string? access;
    public string? data;
}

public class ConflictedMissionData
{
    public List<ContainerProgressData>? containerProgress;
    public List<MissionProgressData>? missionProgress;
}

public class MetaData
{
    public long clientTime;
    public int timezoneOffset;
    public string? deviceModel;
    public long serverTime;
    public string? appVersion;
}

/*
 * Describes missions, the containers that group them and the progress made in both, as plain data.
 * The records refer to each other by string id: a mission names its container through containerId,
 * and a progress record names the mission or container it belongs to. Lists start as null while
 * dictionaries start empty.
 */
namespace Carvona.Game.Publisher.Sdk;

public class QuorMissionContainer
{
    public string? containerId;
    public List<string>? containerPrerequisites;
    public List<string>? containerUnlocks;
    public List<QuorMissionContainerRewards>? rewards;
    public Dictionary<string, object?>? properties = [];
}

public class QuorMissionContainerRewards
{
    public int id;
    public string? type;
    public int amount;
}

public class QuorMission
{
    public string? missionId;
    public string? containerId;
    public List<string>? missionPrerequisites;
    public List<string>? missionUnlocks;
    public Dictionary<string, object?>? gamePrerequisites = [];
    public Dictionary<string, object?>? gameUnlocks = [];
    public List<QuorMissionActivationCost>? activationCost;
    public List<QuorObjective>? objectives;
    public List<QuorMissionRewards>? rewards;
    public Dictionary<string, object?>? properties = [];
}

public class QuorMissionActivationCost
{
    public int id;
    public string? type;
    public int amount;
}

public class QuorObjective
{
    public string? type;
    public Dictionary<string, object?>? data = [];
}

public class QuorMissionRewards
{
    public int id;
    public string? type;
    public int amount;
}

/// <summary>
/// MissionDataUpdatedDataPre.Build turns these records into ContainerProgress objects, and those of
/// MissionProgressData into MissionProgress.
/// </summary>
public class ContainerProgressData
{
    public string? containerId;
    public string? status;
    public long lastCompleted;
}

public class MissionProgressData
{
    public string? missionId;
    public string? status;
    public Dictionary<string, object?>? progress = [];
    public long lastCompleted;
}

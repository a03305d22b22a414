/*
 * Models missions from two sides: MissionContainer and Mission describe what is configured, while
 * ContainerProgress and MissionProgress hold how far the player has got. The sides are linked by
 * text ids and not by references, so a reader has to look up the matching entry. MissionDataHelper
 * passes the From methods of the progress models as converters when it refills its lists.
 */
using Status = Carvona.Game.Publisher.Sdk.MissionDataHelper.Status;

namespace Carvona.Game.Publisher.Sdk;

public sealed class MissionContainer(QuorMissionContainer data)
{
    public string? ContainerId { get; } = data.containerId;
    /// <summary>
    /// A new list, independent of the record's; an absent one becomes empty. Unlike the lists that
    /// go through Into, it does not refuse a null element.
    /// </summary>
    public List<string> ContainerPrerequisites { get; } = [.. data.containerPrerequisites ?? []];
    public List<string> ContainerUnlocks { get; } = [.. data.containerUnlocks ?? []];
    public List<ContainerRewards> Rewards { get; } = data.rewards.Into(reward => new ContainerRewards(reward.id, reward.type, reward.amount));
    public Dictionary<string, object?>? Properties { get; } = data.properties;

    public sealed record ContainerRewards(int Id, string? Type, int Amount);
}

public sealed class Mission(QuorMission data)
{
    public string? MissionId { get; } = data.missionId;
    public string? ContainerId { get; } = data.containerId;
    public List<string> MissionPrerequisites { get; } = [.. data.missionPrerequisites ?? []];
    public List<string> MissionUnlocks { get; } = [.. data.missionUnlocks ?? []];
    /// <summary>
    /// Passed on from the record uninterpreted, and null when the record has none.
    /// </summary>
    public Dictionary<string, object?>? GamePrerequisites { get; } = data.gamePrerequisites;
    public Dictionary<string, object?>? GameUnlocks { get; } = data.gameUnlocks;
    public List<MissionActivationCost> ActivationCost { get; } = data.activationCost.Into(c => new MissionActivationCost(c.id, c.type, c.amount));
    public List<Objective> Objectives { get; } = data.objectives.Into(objective => new Objective(objective.type, objective.data));
    public List<MissionRewards> Rewards { get; } = data.rewards.Into(reward => new MissionRewards(reward.id, reward.type, reward.amount));
    public Dictionary<string, object?>? Properties { get; } = data.properties;

    public sealed record MissionActivationCost(int Id, string? Type, int Amount);

    public sealed record Objective(string? Type, Dictionary<string, object?>? Data);

    public sealed record MissionRewards(int Id, string? Type, int Amount);
}

public sealed class ContainerProgress(string? containerId, Status status, long lastCompleted)
{
    public string? ContainerId { get; } = containerId;
    /// <summary>
    /// Can be set on the local entry, and MissionDataHelper's filters see the change at once, since
    /// they return and test these same objects.
    /// </summary>
    public Status Status { get; set; } = status;
    public long LastCompleted { get; } = lastCompleted;

    /// <summary>
    /// A status text that ParseStatus does not know becomes NULL here instead of failing the
    /// refill.
    /// </summary>
    internal static ContainerProgress From(ContainerProgressData data) =>
        new(data.containerId, MissionDataHelper.ParseStatus(data.status), data.lastCompleted);
}

public sealed class MissionProgress(string? missionId, Status status, Dictionary<string, object?>? progress, long lastCompleted)
{
    public string? MissionId { get; } = missionId;
    public Status Status { get; set; } = status;
    /// <summary>
    /// The record's own dictionary, so it may be null even for a mission in progress.
    /// </summary>
    public Dictionary<string, object?>? Progress { get; } = progress;
    public long LastCompleted { get; } = lastCompleted;

    internal static MissionProgress From(MissionProgressData data) =>
        new(data.missionId, MissionDataHelper.ParseStatus(data.status), data.progress, data.lastCompleted);
}

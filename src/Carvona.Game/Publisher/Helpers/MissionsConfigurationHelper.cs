/*
 * Keeps the mission containers and missions that the SDK supplies as JSON and answers look-ups
 * over them. AddDataToHelper asks the given QuorImplementationBase for both texts and refills the
 * two lists, and the queries then search those lists in memory. A helper made without an instance
 * therefore finds nothing until AddDataToHelper has run.
 */
namespace Carvona.Game.Publisher.Sdk;

public sealed class MissionsConfigurationHelper()
{
    public MissionsConfigurationHelper(QuorImplementationBase instance) : this() => AddDataToHelper(instance);

    public List<MissionContainer> MissionContainers { get; } = [];

    public List<Mission> Missions { get; } = [];

    public void AddDataToHelper(QuorImplementationBase instance)
    {
        MissionContainers.RefillFromJson(instance.GetContainersConfigurationFromSdk(), (QuorMissionContainer data) => new MissionContainer(data));
        Missions.RefillFromJson(instance.GetMissionsConfigurationFromSdk(), (QuorMission data) => new Mission(data));
    }

    /// <summary>
    /// Hands out the helper's own list, not a copy, so a caller that edits it changes what later
    /// look-ups find.
    /// </summary>
    public List<MissionContainer> GetContainersConfiguration() => MissionContainers;

    public MissionContainer? GetMissionContainer(string? containerId) => MissionContainers.Find(c => c.ContainerId == containerId);

    /// <summary>No container gives every mission.</summary>
    public List<Mission> GetMissionsConfiguration(string? containerId) =>
        containerId is null ? Missions : Missions.FindAll(mission => mission.ContainerId == containerId);

    public List<Mission> GetMissionsConfigurationWithPrerequisites(List<string>? missionPrerequisites) =>
        OncePerMatch(missionPrerequisites, mission => mission.MissionPrerequisites);

    public List<Mission> GetMissionsConfigurationWithUnlocks(List<string>? missionUnlocks) =>
        OncePerMatch(missionUnlocks, mission => mission.MissionUnlocks);

    public Mission? GetMissionConfiguration(string? missionId) => Missions.Find(mission => mission.MissionId == missionId);

    // Refreshing is the platform side's work.
    public void MissionsConfigurationUpdatedHandler() { }

    public void UpdateMissionConfigurationData() { }

    /// <summary>
    /// A mission comes back once for each id it matches: with ids "a" and "b", a mission that lists
    /// both appears twice in a row. Null ids give an empty list.
    /// </summary>
    private List<Mission> OncePerMatch(List<string>? ids, Func<Mission, List<string>> idsOf) =>
        [.. from mission in Missions from id in ids ?? [] where idsOf(mission).Contains(id) select mission];
}

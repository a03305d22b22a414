/*
 * Keeps one list of progress for mission containers and one for missions, and answers look-ups and
 * status filters from them. AddDataToHelper fetches both as JSON from the SDK instance and refills
 * the lists in place; until it has run, the look-ups find nothing. The updating and claiming
 * methods have empty bodies, so calling them changes neither list.
 */
namespace Carvona.Game.Publisher.Sdk;

/// <summary>The player's progress in the publisher's missions. The status <c>NULL</c> as a filter lets everything through.</summary>
public sealed class MissionDataHelper()
{
    /// <summary>
    /// ParseStatus compares these names with the platform's texts, so renaming one breaks its
    /// match. NULL must keep the value 0, because ParseStatus falls back to the default.
    /// </summary>
    public enum Status { NULL, INACTIVE, PENDING_ACTIVATION, IN_PROGRESS, PENDING_COLLECTION, COMPLETED }

    private readonly List<ContainerProgress> containerProgressList = [];
    private readonly List<MissionProgress> missionProgressList = [];

    public MissionDataHelper(QuorImplementationBase instance) : this() => AddDataToHelper(instance);

    public void AddDataToHelper(QuorImplementationBase instance)
    {
        // The lists are refilled independently: absent text keeps that list's old entries and
        // skips its log line. If a container record fails, the exception leaves before the
        // missions are read.
        if (containerProgressList.RefillFromJson<ContainerProgressData, ContainerProgress>(
                instance.GetUserAllContainerProgressFromSdk(), ContainerProgress.From))
            QuorLogging.Log("User Container Progress updated");
        if (missionProgressList.RefillFromJson<MissionProgressData, MissionProgress>(
                instance.GetUserAllMissionProgressFromSdk(), MissionProgress.From))
            QuorLogging.Log("User Mission Progress updated");
    }

    /// <summary>
    /// With NULL the caller gets the helper's own list, which the next refill changes; otherwise it
    /// gets a new list. The entries are shared either way, so setting Status on one affects later
    /// filters.
    /// </summary>
    public List<ContainerProgress> GetUserAllContainerProgress(Status containerStatus) =>
        containerStatus == Status.NULL ? containerProgressList : containerProgressList.FindAll(p => p.Status == containerStatus);

    /// <summary>
    /// Gives the first match, or null. A null id matches an entry that has no id, because this is a
    /// plain comparison and not Is.
    /// </summary>
    public ContainerProgress? GetContainerProgress(string? containerId) => containerProgressList.Find(p => p.ContainerId == containerId);

    public List<MissionProgress> GetUserAllMissionProgress(Status missionStatus) =>
        missionStatus == Status.NULL ? missionProgressList : missionProgressList.FindAll(p => p.Status == missionStatus);

    public MissionProgress? GetMissionProgress(string? missionId) => missionProgressList.Find(p => p.MissionId == missionId);

    // Updating, claiming and refreshing are the platform side's work.
    public void UpdateContainerProgress(
        ContainerProgress containerProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void UpdateContainerProgress(
        List<ContainerProgress> containerProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void UpdateMissionProgress(
        MissionProgress missionProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void UpdateMissionProgress(
        List<MissionProgress> missionProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void ClaimContainersReward(
        ContainerProgress containerProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void ClaimContainersReward(
        List<ContainerProgress> containerProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void ClaimMissionsReward(
        MissionProgress missionProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void ClaimMissionsReward(
        List<MissionProgress> missionProgress, string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void UpdateContainerAndMissionProgress(List<ContainerProgress> containerProgressData, List<MissionProgress> missionProgressData,
        string reason, string? reasonDetails, string location, string? transactionId)
    { }

    public void UpdateMissionData() { }

    /// <summary>
    /// Find gives the default, NULL, when no name fits: "IN_PROGRESS" is recognised, but
    /// "in_progress" or an absent text becomes NULL. Such an entry shows up only when no filter is
    /// applied.
    /// </summary>
    internal static Status ParseStatus(string? text) => Array.Find(Enum.GetValues<Status>(), status => status.ToString() == text);
}

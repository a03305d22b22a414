/*
 * Tells the game when catalogue, mission, player or game state data has arrived, changed or
 * failed. Each fire method logs the report, converts its text where needed and raises the matching
 * event. Where a helper object keeps the data concerned, that object is notified before the
 * subscribers are. Those helpers may be null, in which case only the event goes out.
 */
using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void QuorGameDataAvailable();
    public delegate void QuorGameDataError(QuorErrorMessage errorMessage);
    public delegate void MissionConfigurationAvailable();
    public delegate void MissionConfigurationNotAvailable();
    public delegate void MissionConfigurationError(QuorErrorMessage errorMessage);
    /// <summary>
    /// The reason is passed on its own and is also part of updatedData; both come from the same
    /// record.
    /// </summary>
    public delegate void PlayerDataUpdated(string? reason, PlayerDataUpdatedData updatedData);
    public delegate void PlayerDataNewUniqueItem(PlayerDataNewUniqueItemInfo uniquePlayerItemInfo);
    public delegate void PlayerDataEmptyGacha();
    public delegate void GameStateUpdated(string access);
    public delegate void OtherUsersGameStateDataLoaded(OtherUsersGameStateData data);
    public delegate void MissionDataUpdated(string? reason, MissionDataUpdatedData updatedData);

    public event QuorGameDataAvailable? OnQuorGameDataAvailable;
    public event QuorGameDataError? OnQuorGameDataError;
    public event MissionConfigurationAvailable? OnMissionConfigurationAvailable;
    public event MissionConfigurationAvailable? OnMissionConfigurationNotAvailable;
    public event MissionConfigurationError? OnMissionConfigurationError;
    public event PlayerDataUpdated? OnPlayerDataUpdated;
    public event PlayerDataNewUniqueItem? OnPlayerDataNewUniqueItem;
    public event PlayerDataEmptyGacha? OnPlayerDataEmptyGacha;
    public event GameStateUpdated? OnGameStateUpdated;
    public event OtherUsersGameStateDataLoaded? OnOtherUsersGameStateDataLoaded;
    public event MissionDataUpdated? OnMissionDataUpdated;

    public void fireQuorGameDataAvailable()
    {
        // The helper's handler is called ahead of the event, so subscribers run after it. Keep
        // that order when adding steps.
        GameData?.QuorGameDataHandler();
        QuorLogging.Log("Quor Game Data is available");
        OnQuorGameDataAvailable?.Invoke();
    }

    public void fireQuorGameDataError(string reason) =>
        Raise(OnQuorGameDataError, $"Quor Game Data error with reason = {reason}", Read<QuorErrorMessage>(reason));

    public void fireMissionConfigurationAvailable()
    {
        MissionsConfiguration?.MissionsConfigurationUpdatedHandler();
        QuorLogging.Log("Mission Configuration is available");
        OnMissionConfigurationAvailable?.Invoke();
    }

    public void fireMissionConfigurationNotAvailable() =>
        Raise(OnMissionConfigurationNotAvailable, "Missions Configuration is not available");

    public void fireMissionConfigurationError(string reason) =>
        Raise(OnMissionConfigurationError, $"Missions Configuration error with reason = {reason}", Read<QuorErrorMessage>(reason));

    public void firePlayerDataUpdated(string data)
    {
        QuorLogging.Log($"Player Data has been updated with data: {data}");
        // The text is first read into a Pre record, whose Build makes the form that subscribers
        // get. This happens before the helper is notified, so an exception while reading would
        // leave both helper and subscribers uncalled.
        var update = ReadRecord<PlayerDataUpdatedDataPre>(data).Build();
        PlayerData?.PlayerDataUpdatedHandler();
        OnPlayerDataUpdated?.Invoke(update.reason, update);
    }

    /// <summary>
    /// The text is wrapped in a Message and unpacked by ReadNewUniqueItem before Raise is entered.
    /// </summary>
    public void firePlayerDataNewUniqueItem(string uniquePlayerItemJSON) =>
        Raise(OnPlayerDataNewUniqueItem, $"New UniquePlayerItem with data: {uniquePlayerItemJSON}",
            ReadNewUniqueItem(new Message(uniquePlayerItemJSON)));

    public void firePlayerDataEmptyGacha() => Raise(OnPlayerDataEmptyGacha, "Received nothing from gacha box!");

    /// <summary>
    /// The access value is handed on as received, and also appears in the log line.
    /// </summary>
    public void fireGameStateUpdated(string access) => Raise(OnGameStateUpdated, $"Game State Data updated, access = {access}", access);

    public void fireOtherUsersGameStateLoaded(string message) =>
        Raise(OnOtherUsersGameStateDataLoaded, $"Other users game state data loaded, message = {message}",
            Read<OtherUsersGameStateData>(message));

    /// <summary>
    /// Works in the same order as firePlayerDataUpdated: read and build, update MissionData, then
    /// raise the event with the reason and the whole update.
    /// </summary>
    public void fireMissionDataUpdated(string data)
    {
        QuorLogging.Log($"Mission Data has been updated with data: {data}");
        var update = ReadRecord<MissionDataUpdatedDataPre>(data).Build();
        MissionData?.UpdateMissionData();
        OnMissionDataUpdated?.Invoke(update.reason, update);
    }

    /// <summary>
    /// The item is a nested record under "uniqueItem", while the ids and the reason sit beside it
    /// at the top level: {"uniqueItem": {...}, "bundleId": 5} gives bundleId 5. The
    /// UniquePlayerItem made here is a new object, separate from any in the player's Inventory, so
    /// setting its values does not alter the inventory.
    /// </summary>
    private static PlayerDataNewUniqueItemInfo ReadNewUniqueItem(Message message) => new()
    {
        uniquePlayerItem = new UniquePlayerItem(message.Record<UniquePlayerItemData>("uniqueItem")),
        bundleId = message.Number("bundleId"),
        gachaId = message.Number("gachaId"),
        tierId = message.Number("tierId"),
        reason = message.Text("reason"),
    };
}

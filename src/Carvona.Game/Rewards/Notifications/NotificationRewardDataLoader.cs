/*
 * Stores one record of dates and a ride identifier as JSON text, and reads it back. Ask
 * NotificationRewardDateDataExists before LoadData, which throws when there is nothing to load,
 * whereas SaveData only logs when it is given nothing.
 */
namespace Carvona.Game.Rewards;

public sealed class NotificationRewardDateData
{
    public long firstStartupDate;
    public long notificationTriggerDate;
    public long triggerDeltaDate;
    public long triggerDeltaDateHour;
    public string rewardRideIdentifier = "";
}

/// <summary>Keeps the dates behind the free ride that a local notification offers.</summary>
public static class NotificationRewardDataLoader
{
    public const string filePath = "NotificationData.json";
    public const string folderPath = "NotificationData/";

    public static bool NotificationRewardDateDataExists() => IOUtil.FileExists(filePath, folderPath);

    public static NotificationRewardDateData LoadData()
    {
        string? json = IOUtil.LoadText(filePath, folderPath);
        // Missing text, empty text and text that parses to null all end in the exception, so a
        // caller that gets past this has a record.
        var data = (string.IsNullOrEmpty(json) ? null : JsonMapper.FromJson<NotificationRewardDateData>(json))
            ?? throw new InvalidDataException("The NotificationRewardData was null in the load procces");
        GameController.LogDebug($"Loaded json {json}");
        return data;
    }

    public static void SaveData(NotificationRewardDateData? data)
    {
        // Returning here leaves an earlier file as it was, instead of writing a null over it.
        if (data is null)
        {
            Log.Error("The NotificationRewardData was null in the save procces.");
            return;
        }
        string json = JsonMapper.ToJson(data);
        GameController.LogDebug($"Saving json {json}");
        IOUtil.Instance.SaveTextAsync(json, filePath, folderPath);
    }
}

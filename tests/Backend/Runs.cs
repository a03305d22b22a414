using Carvona.Engine.Json;
using Carvona.Game.Level;

namespace Carvona.Tests.Backend;

/// <summary>Daily runs as the game sends them: a real recording, and the rider, ride and levels of a first race.</summary>
public static class Runs
{
    /// <summary>A recording of a minute's race, whose samples all carry the score, so that each score has a ghost of its own.</summary>
    public static string Ghost(int score, int samples = 300) => JsonMapper.ToJson(new SerializedGhostData
    {
        Data = RecordingContainerBinary.ToByteArray(Recording(score, samples))!,
    });

    public static RecordingContainerBinary Recording(int score, int samples = 300) => new()
    {
        recordingArray = [.. Enumerable.Range(0, samples).Select(i => new RecordObjectBinary(i * 3f, 1f, 0f, 0f, 0f, 0f, 1f, i * 0.2f, (uint)score))],
        checkpointArray = [new CheckpointObject(12.5f, "Checkpoint 1")],
        characterId = "CH_Finn",
        rideId = "RI_Bicycle",
    };

    public static Dictionary<string, object> Daily(string guest, int score, string league = "Bronze", string day = "") => new()
    {
        ["GuestUserId"] = guest,
        ["LeaderboardIdentifier"] = $"DailyChallenge_{league}",
        ["Score"] = score,
        ["FinishTime"] = -1,
        ["CharacterId"] = "CH_Finn",
        ["RideId"] = "RI_Bicycle",
        ["PlayerLevel"] = 2,
        ["JSONGhostData"] = Ghost(score),
        ["statBalance"] = 1,
        ["statBoost"] = 1,
        ["statSpecial"] = 1,
        ["statAcceleration"] = 3,
        ["statSpeed"] = 2,
        ["statStrength"] = 2,
        ["DayIdentifier"] = day,
    };
}

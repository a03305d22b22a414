/*
 * Turns an event name and its key-value pairs into a line of JSON and appends it to a local file.
 * The named methods only fix the event name and the leading keys; they all pass through Custom,
 * which builds the object, and Append, which writes it. The file is opened anew for each event, so
 * nothing waits in memory to be flushed.
 */
using System.Text.Json.Nodes;
using Parameter = (string Key, object? Value);

namespace Carvona.Game.Services;

/// <summary>The analytics service: one JSON line an event, in a size-capped file in the data folder. Nothing leaves the machine.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file replaces the previous full one, so the two together never take much more than twice this.</summary>
    public const int MaxFileBytes = 256 * 1024;

    public static void Custom(string name, params ReadOnlySpan<Parameter> parameters)
    {
        // Parameters go into an object of their own, so a key called time or event can't clash
        // with these two. Within one event the keys must differ, because JsonObject throws on a
        // duplicate, and that happens outside the catch in Append.
        JsonObject line = new() { ["time"] = Clock.UtcNow, ["event"] = name };
        if (!parameters.IsEmpty)
            line["parameters"] = new JsonObject(parameters.ToArray().Select(pair => KeyValuePair.Create(pair.Key, ToNode(pair.Value))));
        Append(line.ToJsonString());
    }

    public static void LevelStart(string level, Parameter[] extra) => Custom("level_start", [("level_name", level), .. extra]);

    public static void LevelComplete(string level, Parameter[] extra) => Custom("level_complete", [("level_name", level), .. extra]);

    public static void LevelFail(string level, Parameter[] extra) => Custom("level_fail", [("level_name", level), .. extra]);

    public static void LevelQuit(string level, Parameter[] extra) => Custom("level_quit", [("level_name", level), .. extra]);

    public static void TutorialStart(Parameter[] extra) => Custom("tutorial_start", extra);

    public static void TutorialComplete(Parameter[] extra) => Custom("tutorial_complete", extra);

    public static void TutorialStep(int step) => Custom("tutorial_step", ("step_index", step));

    public static void AchievementUnlocked(string id) => Custom("achievement_unlocked", ("achievement_id", id));

    public static void LevelUp(int level) => Custom("level_up", ("new_level_index", level));

    /// <summary>
    /// Integers, flags and dates keep a typed form, and null stays null. Everything else becomes
    /// text: the int 5 is written as 5, but the float 5 as "5".
    /// </summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        int number => number,
        bool flag => flag,
        DateTime moment => moment,
        _ => value?.ToString(),
    };

    private static void Append(string line)
    {
        try
        {
            FileInfo file = new(Path.Combine(App.Host.DataFolder, FileName));
            file.Directory!.Create();
            // The size is checked before writing, so a file one byte short of 262144 still takes a
            // whole line, and the next event moves it aside.
            if (file is { Exists: true, Length: >= MaxFileBytes })
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk or locked file costs the event, not the game.
            Log.Warning($"AnalyticsLog:Append - An event was dropped: {failure.Message}");
        }
    }
}

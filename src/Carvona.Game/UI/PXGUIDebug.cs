/*
 * Passes messages to the platform log only if DebugLevel is high enough for their kind. Errors and
 * exceptions need Normal, warnings need All, and plain messages need one or the other depending on
 * isNormal.
 */
namespace Carvona.Game.UI;

public enum DebugLogLevels { None = 1, Normal = 2, All = 3 }

/// <summary>The UI library's own logger, which is silent until a level is set.</summary>
public static class PXGUIDebug
{
    /// <summary>
    /// Starts at 0, which is below None, so every comparison here fails until a level is assigned.
    /// </summary>
    public static DebugLogLevels DebugLevel { get; set; }

    public static void Log(object message, bool isNormal = false) => Log(message, null, isNormal);

    public static void Log(object message, SceneObject? context, bool isNormal = false)
    {
        if (DebugLevel >= (isNormal ? DebugLogLevels.Normal : DebugLogLevels.All))
            Engine.Platform.Log.Info(Describe(message, context));
    }

    public static void LogWarning(object message, SceneObject? context = null)
    {
        if (DebugLevel >= DebugLogLevels.All)
            Engine.Platform.Log.Warning(Describe(message, context));
    }

    public static void LogError(object message, SceneObject? context = null)
    {
        if (DebugLevel >= DebugLogLevels.Normal)
            Engine.Platform.Log.Error(Describe(message, context));
    }

    public static void LogException(Exception exception, SceneObject? context = null)
    {
        if (DebugLevel >= DebugLogLevels.Normal)
            Engine.Platform.Log.Exception(exception, context?.Name);
    }

    /// <summary>
    /// Called only after the level check, so a silenced message costs no formatting.
    /// </summary>
    private static string Describe(object message, SceneObject? context) => context is null ? $"{message}" : $"{message} ({context.Name})";
}

/*
 * Listens for unhandled exceptions and log entries, and takes exception texts apart. Registration
 * leads both sources to HandleLog, which reacts to exceptions alone. The parsing helpers split a
 * message into name and reason, and a stack trace into one dictionary per frame with class,
 * method, file and line.
 */
using System.Text.RegularExpressions;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    private const string FrameArgsRegex = @"\s?\(.*\)";
    /// <summary>
    /// The class part is greedy and the method part allows no dot, so "A.B.Run (x)" splits at the
    /// last dot before the arguments, into class "A.B" and method "Run".
    /// </summary>
    private const string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;
    private const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";
    private const string UnknownFilenameString = "<filename unknown>";

    private static readonly string[] StringDelimiters = [Environment.NewLine];

    /// <summary>
    /// Every call subscribes again, so calling it twice would handle each exception twice.
    /// </summary>
    public void RegisterCrashReporterExceptionHandlers()
    {
        QuorLogging.Log("Registering the crash reporter's exception handlers");
        AppDomain.CurrentDomain.UnhandledException += HandleException;
        Log.Written += entry => HandleLog(entry.Message, entry.Exception?.StackTrace, entry.Level);
    }

    public void HandleException(object sender, UnhandledExceptionEventArgs eArgs)
    {
        // The runtime types ExceptionObject as a plain object, so anything that is not an
        // Exception is ignored.
        if (eArgs.ExceptionObject is Exception exception)
            HandleLog(exception.Message, exception.StackTrace, LogLevel.Exception);
    }

    public void HandleLog(string message, string? stackTraceString, LogLevel type)
    {
        if (type == LogLevel.Exception)
            QuorLogging.Log("The crash reporter was not initialised");
    }

    /// <summary>The exception's name, then its reason.</summary>
    public string[] GetMessageParts(string message) =>
        message.Split(':', 2, StringSplitOptions.TrimEntries) is { Length: 2 } parts ? parts : ["Exception", message];

    /// <summary>The first line decides whether the frames are read with their files.</summary>
    protected static List<Dictionary<string, string>> ParseStackTraceString(string stackTraceString)
    {
        // Split gives at least one element even for an empty text, so lines[0] exists.
        var lines = stackTraceString.Split(StringDelimiters, StringSplitOptions.None);
        // The longer pattern is tried first, because a line with file details fits the shorter one
        // too and would lose its file.
        var pattern = Array.Find([FrameRegexWithFileInfo, FrameRegexWithoutFileInfo], regex => Regex.Count(lines[0], regex) == 1);
        // Lines that do not fit the chosen pattern come back as null, and OfType drops them.
        return pattern is null ? [] : [.. lines.Select(line => ParseFrameString(pattern, line)).OfType<Dictionary<string, string>>()];
    }

    private static Dictionary<string, string>? ParseFrameString(string regex, string frameString)
    {
        if (Regex.Match(frameString, regex) is not { Success: true, Groups: var frame })
            return null;

        // The shorter pattern has no file group, and asking for a missing group gives an
        // unsuccessful one, not an error. "A.B.Run (x)" therefore gets file "A.B" and line "0".
        var hasFile = frame["file"] is { Success: true, Value: not UnknownFilenameString };
        return new()
        {
            ["class"] = frame["class"].Value,
            ["method"] = frame["method"].Value,
            ["file"] = frame[hasFile ? "file" : "class"].Value,
            ["line"] = hasFile ? frame["line"].Value : "0",
        };
    }
}

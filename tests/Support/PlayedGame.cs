using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Carvona.Tools;

namespace Carvona.Tests;

/// <summary>A data folder on which the whole game is launched, in a child process, as often as a test likes.</summary>
public sealed class PlayedGame(string? preparedSave = null) : IDisposable
{
    private string[] firstLaunchOptions = preparedSave is null ? [] : ["--save", preparedSave];

    public TempFolder Folder { get; } = new();

    /// <summary>The save as it stands on disk.</summary>
    public JsonNode Save => JsonNode.Parse(File.ReadAllText(RunFolder.SaveFileIn(Folder.Path)))!;

    /// <summary>Plays a file of tests/scripts and returns what it printed; a failed step fails the test.</summary>
    public Task<string> Play(string script, params string[] options) => Launch(ScriptPath(script), "", options);

    /// <summary>Plays steps, parted by line breaks or semicolons; <c>run</c> finds the files of tests/scripts.</summary>
    public Task<string> PlaySteps(string steps, params string[] options) =>
        Launch("-", string.Join('\n', steps.Split([';', '\n'], StringSplitOptions.TrimEntries).Select(WithScriptPath)), options);

    /// <summary>The whole number that <c>look</c> printed just after a text, such as the results' "Gold".</summary>
    public static int ShownNumber(string seen, string label) =>
        int.Parse(Regex.Match(seen, $"\"{Regex.Escape(label)}\" \"(\\d+)\"").Groups[1].Value, CultureInfo.InvariantCulture);

    public void ChangeSave(Action<JsonNode> change)
    {
        JsonNode save = Save;
        change(save);
        File.WriteAllText(RunFolder.SaveFileIn(Folder.Path), save.ToJsonString());
    }

    public void Dispose() => Folder.Dispose();

    private static string ScriptPath(string script) => Path.Combine(AppContext.BaseDirectory, "scripts", script);

    private static string WithScriptPath(string step) => step.Split(' ', 2) is ["run", var script] ? $"run {ScriptPath(script)}" : step;

    private async Task<string> Launch(string script, string input, string[] options)
    {
        var (exitCode, output) = await ToolProcess.RunAsync(["play", script, "--data-dir", Folder.Path, .. firstLaunchOptions, .. options], input);
        firstLaunchOptions = [];
        Assert.True(exitCode == 0, output);
        return output;
    }
}

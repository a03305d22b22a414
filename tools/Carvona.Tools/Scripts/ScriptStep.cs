namespace Carvona.Tools;

/// <summary>One kind of script line. Its usage begins with its verb.</summary>
public sealed record ScriptStep(string Usage, string Help, Action<GameRun, StepLine> Run)
{
    public string Verb => Usage.Split(' ')[0];
}

public interface IScriptSteps
{
    IEnumerable<ScriptStep> Steps { get; }
}

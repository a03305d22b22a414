namespace Carvona.Engine.Json;

/// <summary>Where a read has got to, and what it has passed over or read otherwise than as written on the way.</summary>
internal sealed class Salvage
{
    private readonly List<string> steps = [];

    public List<string> Dropped { get; } = [];

    public void Enter(string step) => steps.Add(step);

    public void Leave() => steps.RemoveAt(steps.Count - 1);

    public void Drop(string step, string why) => Dropped.Add($"{string.Join('.', steps).Replace(".[", "[", StringComparison.Ordinal)}{step} ({why})");

    public void DropKey(string key, string why)
    {
        Enter(key);
        Drop("", why);
        Leave();
    }
}

namespace Carvona.Game.Rider;

/// <summary>Has objects that never move drawn together.</summary>
public sealed class Batch : Component
{
    /// <summary>Without a list, everything below this object.</summary>
    public SceneObject[]? batchChildren;

    protected override void OnCreate() => StaticBatch.Combine(batchChildren ?? [.. Object.Children], Object);
}

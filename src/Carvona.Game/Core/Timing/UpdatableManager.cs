namespace Carvona.Game.Core;

/// <summary>Steps the scene's world components from one frame hook, in the order in which they were enabled.</summary>
public sealed class UpdatableManager : SingleSceneSingleton<UpdatableManager>
{
    private readonly List<UpdatableComponent> behaviour = [];

    public void Add(UpdatableComponent obj) => behaviour.Add(obj);

    public void Remove(UpdatableComponent obj) => behaviour.Remove(obj);

    protected override void OnCreate() => SetInstance(this);

    protected override void OnEnable() => SetInstance(this);

    protected override void OnFrame()
    {
        float deltaTime = Time.Delta;

        // By index, because an update may enable or disable components.
        for (int i = 0; i < behaviour.Count; i++)
            behaviour[i].OrNull()?.OnUpdate(deltaTime);
    }
}

namespace Carvona.Game.Core;

/// <summary>A world component that <see cref="UpdatableManager"/> steps. The manager must exist by the time it is enabled.</summary>
public abstract class UpdatableComponent : Component
{
    /// <param name="deltaTime">Scaled seconds since the last frame.</param>
    public abstract void OnUpdate(float deltaTime);

    protected override void OnEnable()
    {
        if (UpdatableManager.Exists)
            UpdatableManager.Instance.Add(this);
    }

    protected override void OnDisable()
    {
        if (UpdatableManager.Exists)
            UpdatableManager.Instance.Remove(this);
    }
}

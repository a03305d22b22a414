namespace Carvona.Game.Tracks;

/// <summary>A world object that looks untouched again after a restart.</summary>
public abstract class ResettableComponent : UpdatableComponent
{
    public override void OnUpdate(float deltaTime)
    {
    }

    public abstract void ResetComponent();
}

namespace Carvona.Game.Rider;

/// <summary>Gives a scene a physics step of its own.</summary>
public sealed class TimeStepChangerScript : Component
{
    public float newTimeStep = 0.03f;
    public bool resetTimestepOnDestroy = true;

    protected override void OnEnable() => (Time.PhysicsStep, Time.Scale) = (newTimeStep, 1);

    protected override void OnDestroy()
    {
        if (resetTimestepOnDestroy && GameController.Exists)
            GameController.Instance.ResetTimeScale();
    }
}

namespace Carvona.Game.Rider;

/// <summary>Gives a scene a physics step of its own.</summary>
public sealed class TimeStepChangerScript : Component
{
    public float newTimeStep = 0.03f;
    public bool resetTimestepOnDestroy = true;

    /// <summary>A new scene starts without the slow motion of the last.</summary>
    protected override void OnEnable()
    {
        TimeScale.Clear(TimeFactor.Warp);
        TimeScale.PhysicsStep = newTimeStep;
    }

    protected override void OnDestroy()
    {
        if (resetTimestepOnDestroy && GameController.Exists)
            GameController.Instance.ResetTimeScale();
    }
}

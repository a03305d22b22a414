/*
 * Advances a clip by distance instead of by time. OnStart stops the clip's own playback, and then
 * each update measures a speed, limits it and moves the clip's normalized time by the matching
 * share of a cycle.
 */
namespace Carvona.Game.Rider;

/// <summary>Drives a clip, such as pedalling or a gallop, by the distance travelled.</summary>
public sealed class BicycleAnimationController : UpdatableComponent
{
    public ClipPlayer? animationComponent;
    [MayBeAbsent] public PhysicalPlayer? physicalPlayer;

    /// <summary>Metres for one cycle of the clip.</summary>
    public float unitDistance = 1;

    /// <summary>Per second.</summary>
    public float slowDownInAir = 1;

    /// <summary>In metres per second; 0 is no limit.</summary>
    public float maxAnimSpeed;

    private float speed;
    private Vector3 previousPosition;

    public override void OnUpdate(float deltaTime)
    {
        if (animationComponent is null || unitDistance == 0 || deltaTime == 0)
            return;

        speed = MeasureSpeed(deltaTime);
        if (maxAnimSpeed != 0)
            speed = Scalar.Clamp(speed, -maxAnimSpeed, maxAnimSpeed);

        // At 6 m/s, a step of 0.02 s and a unitDistance of 2, this gives 0.06 of a cycle. A
        // negative speed runs the clip backwards.
        var cycles = speed * deltaTime / unitDistance;
        if (float.IsFinite(cycles))
            animationComponent.NormalizedTime += cycles;
    }

    protected override void OnStart()
    {
        animationComponent ??= Get<ClipPlayer>();
        // With its own speed at 0, the clip moves only as far as OnUpdate pushes it.
        animationComponent?.Speed = 0;
        physicalPlayer ??= Object.GetInParent<PhysicalPlayer>();
        previousPosition = Object.Position;
    }

    private float MeasureSpeed(float deltaTime)
    {
        if (physicalPlayer.Exists())
        {
            var isDriving = physicalPlayer.ContactPoints > 0 || physicalPlayer.Submersion > 0;
            // In the air the last speed decays from step to step, so the field must keep its value
            // between calls. With slowDownInAir at 1, about 37% is left after a second.
            return isDriving ? physicalPlayer.SpeedRelativeToTrack : speed * MathF.Exp(-slowDownInAir * deltaTime);
        }

        var moved = Object.Position - previousPosition;
        previousPosition = Object.Position;
        return Vector3.Dot(moved, Object.Forward) / deltaTime;
    }
}

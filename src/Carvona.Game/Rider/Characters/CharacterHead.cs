namespace Carvona.Game.Rider;

/// <summary>Blinks, and ends the ride when the head strikes something.</summary>
public sealed class CharacterHead : Component
{
    private const float ShortestBlinkPause = 0.5f;
    private const float LongestBlinkPause = 4f;

    public Character Character = null!;

    /// <summary>The mask of the layers that are deadly to the head.</summary>
    public int Layers;

    public Animator Animator = null!;
    public RigidBody rigidbodyComponent = null!;
    public SphereCollider colliderComponent = null!;

    private Vector3 previousPosition;
    private Routine? blinking;

    private Vector3 Centre => rigidbodyComponent.Object.TransformPoint(colliderComponent.Center);

    protected override void OnCreate()
    {
        rigidbodyComponent ??= Get<RigidBody>()!;
        colliderComponent ??= Get<SphereCollider>()!;
    }

    protected override void OnStart()
    {
        previousPosition = Centre;
        Character.IsAlive = true;
    }

    protected override void OnEnable() => blinking = StartRoutine(Blink());

    protected override void OnDisable()
    {
        blinking?.Stop();
        blinking = null;
    }

    protected override void OnPhysicsStep()
    {
        var from = previousPosition;
        previousPosition = Centre;
        if (!Character.IsAlive || Character.Player is not { IsMenuPlayer: false })
            return;

        if (IsStruckAt(from) || RunsIntoSomething(from, previousPosition - from))
            Character.OnHitHead();
    }

    // An obstacle can move into the head, and a sweep does not see what it starts inside of.
    private bool IsStruckAt(Vector3 place) =>
        PhysicsWorld.SphereTouches(place, colliderComponent.Radius, Layers & (1 << CarvonaHash.LAYER_OBSTACLE));

    // A sweep, because a fast head would pass through a thin deck between two steps.
    private bool RunsIntoSomething(Vector3 from, Vector3 move) =>
        move.Normalized != Vector3.Zero
        && PhysicsWorld.SphereCast(new Ray(from, move.Normalized), colliderComponent.Radius, move.Length(), Layers, out _);

    private IEnumerator<Wait> Blink()
    {
        while (Character.IsAlive)
        {
            Animator.SetTrigger(CarvonaHash.ANIMATION_BLINK);
            yield return Wait.Seconds(Rng.Shared.Range(ShortestBlinkPause, LongestBlinkPause));
        }
    }
}

/*
 * Starts as a trigger and decides on entry whether to break or turn solid. A strong enough rider,
 * or a ghost while observing, leads to Break, which sets the velocity and flings the debris;
 * OnUpdate then moves the object, blends its mesh and hides it after CleanupDelay. A ride that is
 * too weak makes the collider solid instead. ResetComponent restores the pose, debris and unbroken
 * state, relying on what OnCreate recorded.
 */
namespace Carvona.Game.Rider;

/// <summary>Something that a strong enough ride smashes through, and that stops a weaker one.</summary>
public sealed partial class Destructible : ResettableComponent, ITriggerListener, ICollisionListener
{
    private const int CurrentRideHint = 1;

    /// <summary>The key of the object's row in the data sheet, which also gives its <see cref="Strength"/>.</summary>
    public string Identifier = "";
    public int Strength = 8;
    public bool TriggerUIIfNotEnoughStrength;

    /// <summary>Seconds from breaking to being hidden.</summary>
    public float CleanupDelay = 5;
    public float InheritVelocity;
    public float Jump;
    public float RandomJump;
    public float BlendshapeDuration = 0.2f;
    public string destructibleAudioIdentifier = "";
    public List<ParticleEmitter> particleEffects = [];
    [MayBeAbsent] public SkinnedMeshRenderer? BlendedMeshRenderer;
    public Collider ownCollider = null!;
    public bool RemoveCollidersAtTrigger;
    public List<Collider> colliders = [];

    private Vector3 velocity;
    private bool isDestroyed;
    private float secondsBroken;
    /// <summary>
    /// The local pose at creation, used by a reset only when the object has no Piece to supply one.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) home;

    public void OnTriggerEnter(Collider other)
    {
        // Without the isDestroyed check, a second collider entering could break the object again
        // and restart its cleanup time.
        if (isDestroyed || !other.TakesForces())
            return;

        PlayParticles();
        if (GameController.Instance.IsObserving)
            MeetGhost(other);
        else
            MeetRider(other);
    }

    public void OnCollisionEnter(Collision collision)
    {
        PlayParticles();
        if (!GameController.Instance.IsObserving && IsTooWeak(collision.Collider.Object.Get<PhysicalPlayer>()?.Ride))
            AskForBetterRide();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!isDestroyed)
            return;

        // Gravity is added before the move, so each step already travels at the new velocity.
        velocity += PhysicsWorld.Gravity * deltaTime;
        Object.Position += velocity * deltaTime;
        secondsBroken += deltaTime;
        // With a duration of 0.2, the blend is 0.25 after 0.05 seconds and stays at 1 from 0.2 on.
        // A duration of zero or less goes straight to 1, which avoids dividing by it.
        SetBlend(BlendshapeDuration > 0 ? MathF.Min(secondsBroken / BlendshapeDuration, 1) : 1);
        if (secondsBroken >= CleanupDelay)
            Object.SetActive(false);
    }

    public override void ResetComponent()
    {
        (Object.LocalPosition, Object.LocalRotation) = Object.Get<Piece>() is { } piece ? (piece.Data.Position, piece.Data.Rotation) : home;
        ResetDebris();
        SetCollidersActive(true);
        foreach (var particles in particleEffects)
            particles.Stop(withChildren: false);
        SetBlend(0);
        velocity = Vector3.Zero;
        isDestroyed = false;
        ownCollider.Enabled = true;
        // Undoes the hiding at the end of the cleanup delay.
        Object.SetActive(true);
    }

    protected override void OnCreate()
    {
        ownCollider ??= Object.Get<Collider>()!;
        ownCollider.IsTrigger = true;
        home = (Object.LocalPosition, Object.LocalRotation);
        PrepareDebris();
    }

    /// <summary>
    /// The value set on the component stays when the lookup yields null.
    /// </summary>
    protected override void OnStart() => Strength = GameController.DataSheet?.Destructables.GetStrengthById(Identifier) ?? Strength;

    /// <summary>
    /// Equal strength is enough: against 8, a ride of 7 is too weak and one of 8 is not. A missing
    /// ride does not count as too weak, so its rider breaks the object.
    /// </summary>
    private bool IsTooWeak(Ride? ride) => ride.Exists() && ride.Strength < Strength;

    /// <summary>
    /// Unlike a rider, a ghost does not report to the level, ask for a better ride or switch off
    /// the extra colliders.
    /// </summary>
    private void MeetGhost(Collider other)
    {
        if (other.Object.Get<GhostPlayer>() is not { } ghost)
            return;

        if (IsTooWeak(ghost.RideInstance))
            ownCollider.IsTrigger = false;
        else
            Break(other);
    }

    private void MeetRider(Collider other)
    {
        if (other.Object.Get<PhysicalPlayer>() is not { } rider)
            return;

        if (IsTooWeak(rider.Ride))
        {
            AskForBetterRide();
            // No longer a trigger, the collider now blocks the ride instead of letting it pass
            // through.
            ownCollider.IsTrigger = false;
            return;
        }

        if (RemoveCollidersAtTrigger)
            SetCollidersActive(false);
        if (LevelManager.Exists)
            LevelManager.Instance.OnObstacleDestroyed(Identifier);
        Break(other);
    }

    private void Break(Collider by)
    {
        ownCollider.Enabled = false;
        isDestroyed = true;
        secondsBroken = 0;
        // Without a body the velocity is still zero here, so Jump alone launches the object and
        // the debris is not flung.
        if (by.Body is { } body)
        {
            // With InheritVelocity at 0.5, a body moving at 10 starts the object at 5, plus a
            // random push of up to RandomJump.
            velocity = body.Velocity * InheritVelocity + Rng.Shared.InsideUnitSphere * RandomJump;
            FlingDebris(by.Object.Position, body.Velocity * Multiplier);
        }

        velocity.Y += Jump;
        if (destructibleAudioIdentifier.Length > 0)
            Sound.Play(destructibleAudioIdentifier);
    }

    private void AskForBetterRide()
    {
        if (TriggerUIIfNotEnoughStrength && LevelManager.Exists)
            LevelManager.Instance.StartBetterUIFlow(CurrentRideHint);
    }

    private void PlayParticles()
    {
        foreach (var particles in particleEffects)
            particles.Play(withChildren: false);
    }

    private void SetCollidersActive(bool isActive)
    {
        foreach (var collider in colliders)
            collider.Object.SetActive(isActive);
    }

    /// <summary>
    /// Takes a fraction from 0 to 1 and applies it to the mesh's first blend shape; without a mesh
    /// it does nothing.
    /// </summary>
    private void SetBlend(float fraction) => BlendedMeshRenderer?.SetBlendShapeWeight(0, fraction * SkinnedMeshRenderer.FullWeight);
}

/*
 * Keeps a list of the colliders inside that take forces, and pushes them only while a phase is
 * active: with the impulse as it starts, then with force less drag on each physics step. The list
 * is also kept up between phases, so a new phase reaches what is already inside. A body that
 * enters during a phase gets the force but not that phase's impulse.
 */
namespace Carvona.Game.Rider;

/// <summary>A volume that pushes the bodies in it while it is active.</summary>
public sealed class TriggerableForceArea : Triggerable, ITriggerListener
{
    private const string EntryTrigger = "Animation";

    /// <summary>The body whose velocity gives the force in <see cref="ForceVectorType.RelativeVelocity"/> mode.</summary>
    [MayBeAbsent] public RigidBody? Rigidbody;
    public ForceVectorType ForceVector;
    public bool AffectCenterOfMass;
    public Vector3 Force;

    /// <summary>Given once, at the start of an active phase.</summary>
    public Vector3 Impulse;
    public Vector3 Drag;
    [MayBeAbsent] public ParticleEmitter? ParticleSystem;
    [MayBeAbsent] public Animator? Animator;

    private readonly List<Collider> affected = [];

    public enum ForceVectorType
    {
        LocalXAxis,
        RelativeVelocity,
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TakesForces())
            return;

        affected.Add(other);
        Animator?.SetTrigger(EntryTrigger);
    }

    public void OnTriggerExit(Collider other) => affected.Remove(other);

    protected override void OnPhaseStart()
    {
        // Drops colliders that were destroyed while listed, before Push reads their bodies.
        ForgetDestroyed();
        foreach (var collider in affected)
            Push(collider, InWorld(Impulse), ForceKind.Impulse);
        ParticleSystem?.Play();
    }

    protected override void OnPhaseStop() => ParticleSystem?.Stop();

    protected override void OnPhysicsStep()
    {
        if (!IsTriggered || affected.Count == 0)
            return;

        ForgetDestroyed();
        // Drag works on each world axis separately. With a force of 10 and a drag of 2 along an
        // axis, the push fades to nothing at speed 5.
        foreach (var collider in affected)
            Push(collider, InWorld(Force) - (collider.Body?.Velocity ?? Vector3.Zero) * Drag, ForceKind.Force);
    }

    private void ForgetDestroyed() => affected.RemoveAll(static collider => !collider.Exists());

    /// <summary>
    /// The first mode turns the whole vector, not just its x, by the object's matrix. The other
    /// multiplies Rigidbody's velocity by the amount axis by axis, so without a Rigidbody the
    /// result is zero.
    /// </summary>
    private Vector3 InWorld(Vector3 amount) => ForceVector == ForceVectorType.LocalXAxis
        ? Vector3.TransformNormal(amount, Object.LocalToWorld)
        : (Rigidbody?.Velocity ?? Vector3.Zero) * amount;

    private void Push(Collider collider, Vector3 force, ForceKind kind)
    {
        if (AffectCenterOfMass)
            collider.Body?.AddForce(force, kind);
        else
            collider.Body?.AddForceAt(force, collider.WorldCenter(), kind);
    }
}

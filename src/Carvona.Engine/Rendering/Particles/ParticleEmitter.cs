/*
 * Runs the life of particles, which all sit in one list. Play starts a round with its burst, then
 * KeepEmitting pays out Rate each frame until Duration has passed, and loops or ends. OnLateFrame
 * calls Move first, so particles that KeepEmitting adds are first moved in the next frame. Stop
 * lets the living ones finish, whereas disabling the emitter clears them at once.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.Rendering;

/// <summary>Emits and moves particles. <c>Emit</c> works whether or not it is playing.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>
    /// Emit appends and Move keeps the order. A span taken through Particles must not be used after
    /// an Emit, which may move the list to a larger array.
    /// </summary>
    private readonly List<Particle> particles = [];
    private float elapsed;
    /// <summary>
    /// The fraction of a particle that Rate has earned but that could not be emitted yet.
    /// </summary>
    private float owed;
    /// <summary>
    /// Keeps DestroyWhenDone from destroying an object that is still waiting for its first
    /// particle.
    /// </summary>
    private bool hasEmitted;

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, oldest first, to read and write.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    // Apart from the shared generator, so that effects never change how a seeded game plays.
    internal static Rng Chance { get; set; } = new(1);

    /// <summary>Starts it from the beginning; a loop that is already running just goes on.</summary>
    public void Play(bool withChildren = true)
    {
        if (!(Loop && IsEmitting))
        {
            IsEmitting = true;
            elapsed = 0;
            Emit(Burst);
        }

        // ForEachBelow already walks the whole subtree, so each emitter is told not to go further;
        // otherwise deeper ones would be played, and would burst, more than once.
        if (withChildren)
            ForEachBelow(Object, emitter => emitter.Play(withChildren: false));
    }

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
            ForEachBelow(Object, emitter => emitter.IsEmitting = false);
    }

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Emit(default(ParticleOverrides));
    }

    public void Emit(in ParticleOverrides overrides)
    {
        // At the limit the request is dropped, not queued, so a burst may come out smaller than
        // asked.
        if (particles.Count >= MaxParticles)
            return;

        var offset = Area * new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
        var velocity = RandomDirection() * Speed.Pick(Chance);
        hasEmitted = true;
        // Overrides are stored as given, so position and velocity must already be in the space
        // that WorldSpace selects. The default rotation is a quarter turn about x, which lays the
        // xy plane flat.
        particles.Add(new Particle
        {
            Position = overrides.Position ?? (WorldSpace ? Object.TransformPoint(offset) : offset),
            Velocity = overrides.Velocity ?? (WorldSpace ? Object.Rotation * velocity : velocity),
            Rotation = overrides.Rotation ?? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            Color = overrides.Color ?? Chance.Pick(Colors),
            Size = overrides.Size ?? Size.Pick(Chance),
            Lifetime = overrides.Lifetime ?? Lifetime.Pick(Chance),
            Angle = Angle.Pick(Chance),
            Spin = Spin.Pick(Chance),
        });
    }

    /// <summary>Takes room for the particles that its burst and rate keep alive as its scene loads, rather than while it emits.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        // A burst of 10 and a rate of 20 with lifetimes up to 1.5 reserve 40 places. This comes
        // before NewQuads, which sizes its buffers by this capacity.
        particles.Capacity = Math.Min(MaxParticles, Burst + (int)MathF.Ceiling(Rate * Lifetime.Max));
        quads ??= NewQuads();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Clear();
    }

    protected override void OnLateFrame()
    {
        // Tested before Move, so the object is destroyed in the frame after the last particle has
        // gone.
        if (IsPlaying)
        {
            var delta = RealTime ? Time.RealDelta : Time.Delta;
            Move(delta);
            KeepEmitting(delta);
        }
        else if (DestroyWhenDone && hasEmitted)
            Object.Destroy();
    }

    private static void ForEachBelow(SceneObject parent, Action<ParticleEmitter> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter);

            ForEachBelow(child, action);
        }
    }

    private Vector3 RandomDirection()
    {
        var axis = Vector3.Normalize(Direction);
        var side = axis.Perpendicular;
        // The cosine of the angle from the axis is drawn, not the angle, which would crowd
        // directions around the axis. A Spread of 180 draws from -1 to 1, the whole sphere; 0
        // always gives 1, the axis itself.
        var along = Chance.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
        var (sin, cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(Math.Max(1 - along * along, 0));
    }

    private void KeepEmitting(float delta)
    {
        if (!IsEmitting)
            return;

        // At a rate of 10 and a delta of 0.25, the first frame owes 2.5, emits 2 and keeps 0.5;
        // the next owes 3 and emits 3.
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        elapsed += delta;
        if (elapsed >= Duration)
        {
            elapsed = 0;
            IsEmitting = Loop;
            Emit(Loop ? Burst : 0);
        }
    }

    private void Move(float delta)
    {
        // Exponential, so that two short steps slow a particle by the same factor as one long
        // step.
        var kept = MathF.Exp(-Drag * delta);
        var live = Particles;
        var count = 0;
        foreach (ref var particle in live)
        {
            particle.Age += delta;
            // Down is -y in the particles' own space, so without WorldSpace gravity turns with the
            // emitter.
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Survivors close up towards the front. The write position never passes the one being
            // read, so nothing unread is overwritten: of three with the second expired, the third
            // moves to index 1.
            if (particle.Age < particle.Lifetime)
                live[count++] = particle;
        }

        CollectionsMarshal.SetCount(particles, count);
    }
}

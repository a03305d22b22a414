/*
 * Assembles the gate objects from the models in GateModels, the line volumes and the effects. The
 * line that Line builds is separate from the Tripwire, which is given the flag, confetti and sound
 * to set off. The effects are components of the gate itself, so Checkpoint and Finish create the
 * gate first and attach the tripwire last. The x axis runs along the track, and every offset is
 * measured from the start of the piece or, at a checkpoint, from the restart point.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>The start, the checkpoints and the finish. A rider restarts a little before the arch, which then does not hide it.</summary>
internal static class Gates
{
    public const float StartLength = 15;
    public const float FinishLength = 30;
    public const float CircleRadius = 30;

    private const double ArchAhead = 3.5;
    private const double RestartLift = 0.05;
    private const double StartLineAt = 8;
    private const double FinishLineAt = 5;

    /// <summary>No flight passes over a line.</summary>
    private const double LineHeight = 80;
    private const float RunOutDrag = 0.9f;
    private const float FlagSeconds = 0.7f;

    /// <summary>
    /// The line is at 8 and the arch at 11.5, so a rider starts 3.5 before the arch. The supports
    /// stand at 2 and 13.5.
    /// </summary>
    public static SceneObject Start() => Group("Start Gate",
        Line(new StartLine(), ahead: 0).At(StartLineAt, RestartLift),
        Group("Furniture", Drawn("Start Arch", GateModels.Start).At(StartLineAt + ArchAhead, 0), Buffer().At(0.2, 0)).With(new Batch()),
        Supports.Under().At(2, 0),
        Supports.Under().At(StartLength - 1.5, 0));

    /// <summary>
    /// Only the line, without arch or buffer. It is shifted by the radius in z, so the object's
    /// origin is the centre of the circle.
    /// </summary>
    public static SceneObject CircleStart() => Line(new StartLine(), ahead: 0).At(0, RestartLift, CircleRadius);

    public static SceneObject Checkpoint()
    {
        // The line's origin stays at x = 0 while its box lies 3.5 further on, under the arch.
        // Moving the object instead of the box would move the restart point too.
        var gate = Group("Checkpoint Gate", Line(new CheckPoint(), ArchAhead).At(0, RestartLift),
            Drawn("Checkpoint Arch", GateModels.Checkpoint).At(ArchAhead, 0));
        var chime = gate.Add(new TriggerableAudio { Audio = "sfx_game_checkpoint", Duration = 2, Cooldown = 1 });
        // The tripwire begins at the same x as the line's box but is narrower, 3 to each side
        // instead of 4.
        return gate.With(Tripwire(
            (ArchAhead, -1, -3), (ArchAhead + 1, LineHeight, 3), RisingFlag(gate), Confetti(gate, ArchAhead, count: 40), chime));
    }

    public static SceneObject Finish()
    {
        // Drag along x only, so the brake slows the run-out without holding a rider up in the air.
        // Its box begins 2 after the line and fills the rest of the piece.
        var brake = new TriggerableForceArea { AlwaysOn = true, AffectCenterOfMass = true, Drag = new Vector3(RunOutDrag, 0, 0) };
        var gate = Group("Finish Gate",
            Line(new FinishLine(), ahead: 0).At(FinishLineAt, RestartLift),
            Drawn("Finish Arch", GateModels.Finish).At(FinishLineAt, 0),
            Ornaments.Balloons().At(FinishLineAt - 3, 0),
            Ornaments.Balloons().At(FinishLineAt + 20, 0),
            Volume((FinishLineAt + 2, -1, -3), (FinishLength, LineHeight, 3), brake),
            Supports.Under().At(FinishLineAt + 2, 0),
            Supports.Under().At(FinishLength - 5, 0),
            Buffer().At(FinishLength - 0.2, 0));
        // One burst at the arch and a second 12 further on, over the run-out.
        Triggerable[] celebration = [Confetti(gate, FinishLineAt, count: 90), Confetti(gate, FinishLineAt + 12, count: 90)];
        return gate.With(Tripwire((FinishLineAt, -1, -3), (FinishLineAt + 1, LineHeight, 3), celebration));
    }

    /// <summary>
    /// The box is 1 long. ahead moves just the box relative to the object's origin, and start and
    /// finish lines pass through here because they are CheckPoints as well.
    /// </summary>
    private static SceneObject Line(CheckPoint line, double ahead) => Volume((ahead, -1, -4), (ahead + 1, LineHeight, 4), line);

    private static SceneObject Buffer()
    {
        // The collider is a plain box across the whole deck, wider in x than it needs to be for
        // looks, so a rider cannot slip past the rounded ends.
        var buffer = Drawn("Buffer", GateModels.Buffer).With(BoxBetween((-0.5, 0, -Deck.HalfWidth), (0.5, 0.9, Deck.HalfWidth)));
        buffer.Layer = CollisionLayers.Obstacle;
        return buffer;
    }

    private static TriggerableAnimator RisingFlag(SceneObject gate)
    {
        // 2.1 above the arch top is just under the tip of the pole, which GateModels.Checkpoint
        // draws 2.2 high.
        var flag = Drawn("Checkpoint Flag", GateModels.Flag).At(ArchAhead, GateModels.ArchTop + 2.1).Place(gate);
        var unfurl = KeyedCurve.Smooth((0, 0.55f), (0.4f, 1.5f), (0.7f, 1.05f), (1, 1.2f));
        // The flag scales about its origin, the corner it hangs from, so it stays on the pole as
        // it grows. The keys overshoot to 1.5 before they settle around 1.05 to 1.2.
        var animator = flag.Add(new Animator
        { States = { ["Unfurl"] = new Clip(FlagSeconds, t => flag.LocalScale = new Vector3(unfurl.Evaluate(t)), Loops: false) } });
        var rise = flag.Add(new TriggerableAnimator { animator = animator });
        flag.Add(new ResettableTrigger { trigger = rise });
        return rise;
    }

    /// <summary>
    /// The emitter sits 1 past the given x and 1 below the arch top, and throws forwards and up.
    /// The cooldown outlasts the duration, so bursts of one emitter do not overlap.
    /// </summary>
    private static TriggerableParticleSystem Confetti(SceneObject gate, double x, int count) => gate.Add(new TriggerableParticleSystem
    {
        Duration = 1,
        Cooldown = 2,
        ParticleSystem = gate.Emitting((x + 1, GateModels.ArchTop - 1), new ParticleEmitter
        {
            Burst = count,
            Direction = new Vector3(1, 0.8f, 0),
            Spread = 60,
            Speed = (5, 16),
            Drag = 1.8f,
            Gravity = 5,
            Lifetime = (1.4f, 2.4f),
            Size = (0.22f, 0.36f),
            Spin = (-400, 400),
            Shape = ParticleShape.Confetti,
            Facing = ParticleFacing.Tumbling,
            Colors = Festive,
        }),
    });
}

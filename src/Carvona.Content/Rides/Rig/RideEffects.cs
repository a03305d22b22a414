/*
 * Builds the particle emitters and trails of one ride and gives them to a RideEffectsManager on
 * the ride's object. Fit is the entry: it finds the tail from the body's bounds, mounts each
 * effect on a child object, and puts the same instances into the manager's fields. The private
 * factories hold only settings and make a new effect per call, so no two rides share an emitter.
 * Droplets stands apart from Fit and returns an emitter that its caller has to place.
 */
namespace Carvona.Content.Rides;

/// <summary>The spray, smoke and turbo effects that every ride has.</summary>
internal static class RideEffects
{
    private static readonly Color[] Water = [Color.White, Color.Hex(0xD5F7FF), Color.Hex(0x9CEBFF)];
    /// <summary>
    /// TurboTrail picks its start and end colours from here by index, 0 and 2, so the order runs
    /// from hot to cool and three entries are needed.
    /// </summary>
    private static readonly Color[] Fire = [Color.Hex(0xFFF3A0), Color.Hex(0xFFC531), Color.Hex(0xFF7A29)];

    public static RideEffectsManager Fit(SceneObject ride, RideLook look, Renderer body)
    {
        // Rides face +x, so the lowest x is the rear. The spot lies 0.1 inside it: a body that
        // starts at x = -1.2 gets its tail at (-1.1, 0.45).
        Spot tail = (look.Body.Bounds.Min.X + 0.1, 0.45);
        var blaze = Mount(ride, tail, Blaze());
        // Blaze loops and plays on enable, so its object stays off until turbo; switching it on is
        // enough to start the flame.
        blaze.Object.SetActive(false);
        return ride.Add(new RideEffectsManager
        {
            RippleSystem = Mount(ride, (0, 0.06), Ripples()),
            hoverSystems = [Mount(ride, (tail.X, 0.1), Mist())],
            WakeSystem = Mount(ride, (0, 0), Wake()),
            DiveBubbleSystem = Mount(ride, (0, 0.7), Bubbles()),
            ContactSystems = look.Exhaust is { } pipe ? [Mount(ride, pipe, Smoke())] : [],
            rideTrailRenderers = [.. look.Ribbons.Select(ribbon => Mount(ride, ribbon.At, Ribbon(Color.Hex(ribbon.Color))))],
            TurboTrailSystem = Mount(ride, tail, TurboTrail()),
            TurboSparkleSystem = Mount(ride, tail, Sparkles()),
            TurboEffectParticles = blaze,
            TurboEffectAnimatedShaderRenderer = body,
            pickupAudioIdentifier = "sfx_player_turbo",
            scale = [0, 200, 400, 700],
            timeout = 1.5f,
        });
    }

    public static ParticleEmitter Droplets() =>
        new() { Colors = Water, Size = (0.08f, 0.2f), Lifetime = (0.3f, 0.6f), Gravity = 9, MaxParticles = 40 };

    /// <summary>
    /// Hands the effect back so that it can be mounted and assigned in one expression. Children are
    /// named after the effect's type, so several share the name ParticleEmitter and can't be told
    /// apart by it.
    /// </summary>
    private static T Mount<T>(SceneObject ride, Spot at, T effect) where T : Component
    {
        ride.With(new SceneObject(typeof(T).Name) { LocalPosition = at }.With(effect));
        return effect;
    }

    private static ParticleEmitter Ripples() => new()
    {
        Shape = ParticleShape.Ring, Facing = ParticleFacing.Fixed, Colors = [Color.White.WithAlpha(0.6f)],
        Size = 0.7f, EndScale = 3, Lifetime = 0.6f, FadeOut = 0.9f, MaxParticles = 10,
    };

    private static ParticleEmitter Mist() => new()
    {
        Shape = ParticleShape.Puff, Colors = [Color.White.WithAlpha(0.45f)],
        Size = (0.3f, 0.5f), EndScale = 2, Lifetime = 0.5f, Speed = 1, Spread = 40, FadeOut = 0.9f, MaxParticles = 10,
    };

    // The rider asks for drops of up to 4 m across; the emitter's scale brings them down to spray.
    private static ParticleEmitter Wake() => new()
    {
        Colors = Water, SizeScale = 0.085f, Lifetime = (0.25f, 0.5f), EndScale = 0.4f,
        Direction = new Vector3(1.2f, 1, 0), Spread = 28, Speed = (2.5f, 6.5f), Gravity = 14, MaxParticles = 140,
    };

    /// <summary>
    /// The negative gravity makes the bubbles rise.
    /// </summary>
    private static ParticleEmitter Bubbles() => new()
    {
        Shape = ParticleShape.Bubble, Loop = true, Rate = 30, Area = new Vector3(1.2f, 0.8f, 0.6f),
        Size = (0.08f, 0.24f), Lifetime = (0.5f, 1f), Gravity = -3, MaxParticles = 40,
    };

    private static ParticleEmitter Smoke() => new()
    {
        Shape = ParticleShape.Puff, Colors = [Color.Hex(0xF4EEFF, 0.7f)], Loop = true, Rate = 16,
        Direction = new Vector3(-1, 0.6f, 0), Spread = 15, Speed = 1, Size = (0.12f, 0.2f), EndScale = 2.6f, Lifetime = 0.5f,
        FadeOut = 0.7f,
    };

    private static ParticleEmitter Sparkles() => new()
    {
        Shape = ParticleShape.Star, Colors = Fire, Loop = true, Rate = 45, Area = new Vector3(0.6f, 0.7f, 0.5f),
        Speed = (0.5f, 2f), Size = (0.15f, 0.35f), Spin = (-300, 300), Lifetime = (0.4f, 0.7f), EndScale = 0.3f,
    };

    /// <summary>
    /// WorldSpace is off so that the flame stays attached to the moving ride. At speeds of 6 to 9
    /// over 0.26 seconds it reaches about 1.6 to 2.3 behind the tail.
    /// </summary>
    private static ParticleEmitter Blaze() => new()
    {
        Shape = ParticleShape.Puff, Colors = Fire, Glow = 0.5f, PlayOnEnable = true, Loop = true, Rate = 70, WorldSpace = false,
        Direction = Vector3.Left, Spread = 9, Speed = (6, 9), Size = (0.4f, 0.65f), EndScale = 0.2f, Lifetime = 0.26f,
    };

    /// <summary>
    /// Starts disabled, unlike the ribbons, which show from the outset.
    /// </summary>
    private static Trail TurboTrail() => new()
    {
        Enabled = false, Lifetime = 0.45f, StartWidth = 0.8f, Glow = 0.4f, StartColor = Fire[0], EndColor = Fire[2].WithAlpha(0),
    };

    /// <summary>
    /// Ends in the same colour at zero alpha, so the ribbon fades without changing hue.
    /// </summary>
    private static Trail Ribbon(Color color) =>
        new() { Lifetime = 0.35f, StartWidth = 0.22f, Glow = 0.5f, StartColor = color, EndColor = color.WithAlpha(0) };
}

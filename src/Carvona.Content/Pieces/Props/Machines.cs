/*
 * Builds machines that act on the rider through force areas. Fan and Blower share Rotor and Wind,
 * which blow without pause, while Geyser has its own timed force. Each of these forces sits in a
 * trigger volume and is handed the emitter that shows it. WaterCannon works differently: tripwires
 * fire a spawner, which throws copies of the Splash template, and each ball carries its own small
 * force area.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>Wind and water that push the rider without harming it. Forces count twice, once for each of the rider's spheres.</summary>
internal static class Machines
{
    private const float FanLift = 11;
    private const double FanReach = 14;
    private const float Headwind = 5;
    private const double BlowerReach = 16;
    private const float GeyserLift = 26;
    private const double GeyserReach = 8;
    private const float SplashSpeed = 16;
    private const float SplashPush = 1.1f;

    private static readonly Template Splash = new(WaterBall);
    /// <summary>
    /// Distances in x from the cannon. A rider heading towards +x crosses -38 first and -27 next,
    /// so one pass can set off two shots.
    /// </summary>
    private static readonly double[] CannonTripwires = [-38, -27];

    /// <summary>An updraught, for a gap.</summary>
    public static SceneObject Fan()
    {
        var rotor = Rotor();
        // The scale swells to 1.15 halfway through and returns to 1, so the clip can be replayed
        // without a jump.
        var animator = rotor.Add(new Animator
        { Triggers = { ["Animation"] = new Clip(0.4f, t => rotor.LocalScale = new Vector3(1 + 0.15f * float.SinPi(t))) } });
        var lift = Wind(rotor, FanReach, Vector3.Up * FanLift);
        // Set here and not in Wind, because the blower has no animator.
        lift.Animator = animator;
        return Group("Fan", rotor, Supports.Pole().At(0, -0.8), Volume((-3.5, 0, -3), (3.5, FanReach, 3), lift));
    }

    /// <summary>A headwind from a fan behind the track.</summary>
    public static SceneObject Blower()
    {
        var rotor = Rotor().At(0, 2.2, 4.6);
        // The rotor blows along its own y. The turn of 90 degrees points that towards -x, against
        // the rider, and the -28 slants it from z = 4.6 in towards the track. Only the particles
        // slant; the force is given apart and pushes straight along -x.
        rotor.LocalRotation = Quaternion.Euler(0, -28, 90);
        var wind = Wind(rotor, BlowerReach, Vector3.Left * Headwind);
        return Group("Blower", rotor, Supports.Pole().At(0.6, 2, 4.9), Volume((-BlowerReach, 0, -3), (0, 5, 3), wind));
    }

    /// <summary>Spouts for half of every three seconds.</summary>
    public static SceneObject Geyser()
    {
        var geyser = Drawn("Geyser", look => Torus(1.05, 0.2, 14, 6).Paint(look.Accent) + Cylinder(1, 0.2, sides: 14).Paint(Navy)
            + Cone(0.3, 0.9, topRadius: 1, sides: 10).At(0, -1).Paint(look.Trim)).With(Supports.Pole().At(0, -0.9));
        // Particles of 12 to 17 metres a second under a gravity of 14 rise roughly 5 to 10 metres
        // within their lifetime, around the 8 metres in which the force acts.
        var spout = geyser.Emitting((0, 0.2), new ParticleEmitter
        {
            Loop = true,
            Rate = 70,
            Area = new Vector3(1.2f, 0, 1.2f),
            Spread = 6,
            Speed = (12, 17),
            Gravity = 14,
            Lifetime = (0.7f, 1),
            Size = (0.5f, 0.9f),
            EndScale = 1.6f,
            Colors = Spray,
        });
        // The same emitter is passed to the force area, which ties the visible spout to the push.
        var lift = new TriggerableForceArea
        { Interval = 3, Duration = 1.5f, AffectCenterOfMass = true, Force = Vector3.Up * GeyserLift, ParticleSystem = spout };
        return geyser.With(Volume((-2, 0, -2), (2, GeyserReach, 2), lift));
    }

    /// <summary>Hangs over the track and lobs water at a rider who comes near.</summary>
    public static SceneObject WaterCannon()
    {
        const double Height = 4.2;
        // The barrel is modelled along y and turned by 92 degrees, which points it at 182: along
        // -x and 2 degrees down. The muzzle's x axis has that same angle, and it sits just beyond
        // the barrel's end at 1.4, so change the two together.
        var muzzle = new SceneObject("Muzzle") { LocalRotation = Quaternion.Euler(0, 0, 182) }.At(-1.5, Height);
        var gun = muzzle.Add(new TriggerableSplashSpawner { Splash = Splash, Force = SplashSpeed, Cooldown = 0.25f });
        var barrel = Supports.Standing("Water Cannon", look => Ornaments.Gantry(look, Height + 0.6)
            + (Lathe(12, (0, -0.9), (0.7, -0.6), (0.75, 0), (0.45, 1), (0.62, 1.4), (0.45, 1.4)).Paint(Blue)
                .Paint(look.Accent, Zone.Above(1))
                + Cylinder(0.46, 0.1, sides: 12).At(0, 1.3).Paint(Navy)).TurnZ(92).At(0, Height));
        // Each tripwire is 0.5 thick, and both set off the one gun, whose cooldown is 0.25
        // seconds.
        return Group("Water Cannon", [barrel, muzzle, .. CannonTripwires.Select(x => Tripwire((x, -3, -3), (x + 0.5, 10, 3), gun))]);
    }

    /// <summary>
    /// Worked out at each read, so it follows the water of the current world.
    /// </summary>
    private static Color[] Spray => [Color.White, WorldLook.Current.Water, WorldLook.Current.Water.Lighter(0.6f)];

    /// <summary>Blows along its own y.</summary>
    private static SceneObject Rotor() =>
        Drawn("Fan Housing", look =>
            Torus(2.1, 0.32, 18, 6).Paint(Blue) + Rod((0, -0.9), (2, -0.1), 0.1, sides: 5).AroundY(4).Paint(look.Trim)).With(
            Drawn("Fan Blades", look => Ellipsoid(0.85, 0.06, 0.42, sides: 8).TurnX(25).At(1, 0).AroundY(5).Paint(look.Trim)
                + Ball(0.42, sides: 8).Paint(look.Accent)).Spinning((0, 11)));

    /// <summary>
    /// The emitter becomes a child of the rotor and turns with it, but the force does not, so the
    /// caller must pass one that suits the rotor's direction. Particle speed grows with the reach:
    /// 11.2 to 14 for the fan.
    /// </summary>
    private static TriggerableForceArea Wind(SceneObject rotor, double reach, Vector3 force) => new()
    {
        AlwaysOn = true,
        AffectCenterOfMass = true,
        Force = force,
        ParticleSystem = rotor.Emitting((0, 0.4), new ParticleEmitter
        {
            Loop = true,
            Rate = 26,
            Area = new Vector3(3.4f, 0, 3.4f),
            Spread = 4,
            Speed = ((float)reach * 0.8f, (float)reach),
            Size = (0.14f, 0.24f),
            FadeIn = 0.1f,
            Facing = ParticleFacing.Stretched,
        }),
    };

    private static SceneObject WaterBall()
    {
        var ball = Drawn("Water Ball", look => Ball(0.6, sides: 10).Paint(new Coat(look.Water, Gloss: 1)), Model.Painted);
        var body = new RigidBody { Mass = 0.2f };
        ball.Layer = CollisionLayers.Effect;
        // Emitting gives back the emitter, so the destruction component lands on the particle
        // child and not on the ball.
        ball.Emitting((0, 0), new ParticleEmitter
        { PlayOnEnable = true, Duration = 1, Rate = 30, Speed = (1, 3), Lifetime = 0.5f, Gravity = 8, Colors = Spray })
            .Object.Add<ParticleDestruction>();
        // Must refer to the very body that is added to the ball below, as the push is taken from
        // relative velocity.
        var shove = new TriggerableForceArea
        {
            AlwaysOn = true,
            AffectCenterOfMass = true,
            Rigidbody = body,
            ForceVector = TriggerableForceArea.ForceVectorType.RelativeVelocity,
            Force = new Vector3(SplashPush, 0, 0),
        };
        // The volume reaches 1.2 from the centre and the solid sphere only 0.5, so the shove
        // begins before the ball touches. The ball lasts 1.8 seconds.
        return ball.With(Volume((-1.2, -1.2, -1.2), (1.2, 1.2, 1.2), shove))
            .With(body, new SphereCollider { Radius = 0.5f }, new SelfDestruction { Delay = 1.8f });
    }
}

/*
 * Builds the obstacles that end a ride. Deadly puts the layer, the collider and the death trigger
 * on one object, and for windmill, pendulum and stomper that is the moving part, so the collider
 * follows the motion. The mast is a separate sibling in the group and gets none of these from
 * Deadly.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>What crashes the rider. Hazards are red and white in every world, and a little smaller to touch than they look.</summary>
internal static class Hazards
{
    /// <summary>
    /// The sails are centred on the hub, so their tips pass about 0.9 above the origin (5.8 - 4.9).
    /// </summary>
    private const double WindmillHub = 5.8;
    private const double WindmillArm = 4.9;
    private const float WindmillDegreesPerSecond = 65;
    /// <summary>
    /// At the bottom of the swing the ball's centre is at 1.3 (7.4 - 6.1), and its collider of
    /// radius 0.9 reaches down to 0.4.
    /// </summary>
    private const double PendulumPivot = 7.4;
    private const double PendulumArm = 6.1;
    private const float PendulumSwing = 72;
    private const float PendulumSeconds = 4;
    private const double StomperTop = 7;
    private const float StomperInterval = 3;

    /// <summary>Too high to ride over.</summary>
    public static SceneObject Spikes() => Deadly(
        Drawn("Spikes", _ => Box(2.2, 0.2, 2.6, round: 0.08, steps: 1).At(0, 0.05).Paint(Red)
            + Spike(0.33, 0.95).At(-0.7, 0.12, -0.85).Row(3, (0.7, 0)).Row(3, (0, 0, 0.85))),
        BoxBetween((-0.85, 0, -1.3), (0.85, 0.75, 1.3)));

    /// <summary>Floats wherever it is put.</summary>
    public static SceneObject Mine() =>
        Deadly(Group("Mine", Drawn("Spiked Ball", _ => SpikedBall()).Spinning((0.3, 0.9, 0.2))), new SphereCollider { Radius = 0.95f });

    public static SceneObject Windmill()
    {
        var sails = Deadly(
            Drawn("Windmill Sails", look =>
                Box(WindmillArm * 2, 0.7, 1.6, round: 0.25).Paint(Red).Stripes(White, (-WindmillArm + 0.9, 0), (0.9, 0), 5)
                + Disc(0.7, 2, bevel: 0.15, sides: 14).Paint(look.Accent)),
            BoxBetween((-WindmillArm + 0.1, -0.25, -0.8), (WindmillArm - 0.1, 0.25, 0.8)));
        // At 65 degrees a second one of the two arms points down about every 2.8 seconds (180 /
        // 65).
        sails.At(0, WindmillHub).Add(new Tumble { Angles = new Vector3(0, 0, WindmillDegreesPerSecond) });
        return Group("Windmill", sails, Supports.Standing("Windmill Mast", look => Ornaments.Gantry(look, WindmillHub)));
    }

    /// <param name="phase">The share of a whole swing, there and back, by which it is ahead.</param>
    public static SceneObject Pendulum(float phase)
    {
        var arm = Deadly(
            Drawn("Pendulum", look => Rod((0, 0), (0, -PendulumArm), 0.1, sides: 6).Paint(look.Trim) + SpikedBall().At(0, -PendulumArm)
                + Disc(0.45, 0.7, bevel: 0.1, sides: 12).Paint(Red)),
            new SphereCollider { Center = Vector3.Down * (float)PendulumArm, Radius = 0.9f });
        // The angle goes 72, 0, -72, 0, 72 over the clip, so it loops without a jump. A phase of
        // 0.25 starts the arm hanging straight down while phase 0 starts at its full swing.
        var swing = new Clip(PendulumSeconds, t => arm.LocalRotation = Quaternion.Euler(0, 0, PendulumSwing * float.CosPi(2 * t)));
        arm.At(0, PendulumPivot)
            .With(new Animator { States = { ["Swing"] = swing } }, new AnimationCycleOffset { NormalizedOffset = phase });
        return Group("Pendulum", arm, Supports.Standing("Pendulum Mast", look => Ornaments.Gantry(look, PendulumPivot)));
    }

    /// <summary>Twitches, slams down, and is up again for half of its interval.</summary>
    public static SceneObject Stomper()
    {
        // Times are shares of the 1.6 second clip: up to 3.9 at 0.29 s, down at 0.48 s, held to
        // 0.88 s, then slowly back. At 0.35 the spikes, which reach 0.35 below the head, just
        // touch y = 0. The first and last heights must match, or the head would jump at the next
        // slam.
        var height = KeyedCurve.Smooth((0, 3.4f), (0.18f, 3.9f), (0.3f, 0.35f), (0.55f, 0.35f), (1, 3.4f));
        var head = Deadly(
            Drawn("Stomper", look => Box(2.2, 1.5, 2.4, round: 0.22).At(0, 0.75).Paint(Red).Stripes(White, (-1.25, 0), (0.3, 0.3), 3)
                + Spike(0.26, 0.4).TurnZ(180).At(-0.7, 0.05, -0.8).Row(3, (0.7, 0)).Row(2, (0, 0, 1.6))
                + Rod((0, 1.4), (0, StomperTop), 0.22, sides: 8).Paint(look.Trim)),
            BoxBetween((-0.95, 0, -1.2), (0.95, 1.5, 1.2)));
        // The head is placed by hand first, since the clip does not loop and is played by the
        // trigger.
        var animator = head.At(0, height.Evaluate(0))
            .Add(new Animator { States = { ["Slam"] = new Clip(1.6f, t => head.At(0, height.Evaluate(t)), Loops: false) } });
        // With 3 seconds between slams and a clip of 1.6, the head rests for 1.4.
        var slam = head.Add(new TriggerableAnimator { animator = animator, shouldRestartOnTrigger = true, Interval = StomperInterval });
        head.Add(new ResettableTrigger { trigger = slam });
        return Group("Stomper", head,
            Supports.Standing("Stomper Mast", look => Ornaments.Gantry(look, StomperTop - 0.5)
                + Cylinder(0.55, 1.5, bevel: 0.15, sides: 10).At(0, StomperTop - 0.5).Paint(Navy)));
    }

    /// <summary>
    /// Gives back the same object, so callers can go on to place or animate it.
    /// </summary>
    private static SceneObject Deadly(SceneObject thing, Collider collider)
    {
        thing.Layer = CollisionLayers.Obstacle;
        return thing.With(collider, new DeathTrigger());
    }

    private static Model Spike(double radius, double height) =>
        Cone(radius, height, sides: 7).Paint(White).Paint(Red, Zone.Above(height * 0.55));

    /// <summary>
    /// Eight spikes stand 45 degrees apart in the plane of the ball. Four more lean out of it,
    /// turned by 22 degrees to fall between those, and are mirrored to the far side, which makes
    /// 16.
    /// </summary>
    private static Model SpikedBall()
    {
        var spike = Cone(0.22, 0.55, sides: 6).At(0, 0.78).Paint(White);
        return Ball(0.85, sides: 12).Paint(Red) + spike.AroundZ(8) + spike.TurnX(55).AroundZ(4).TurnZ(22).MirrorZ();
    }
}

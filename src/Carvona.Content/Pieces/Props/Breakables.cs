/*
 * Assembles the things that break when ridden into. Each public method draws its parts, takes its
 * flight settings from Bounced or Shattered, and passes both to Breakable, which gives every part
 * its own motion and adds the burst of chips and the trigger box. A thing of one part therefore
 * flies off whole, and one of several parts comes apart.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>The five things of the data sheet that a ride can smash through.</summary>
internal static class Breakables
{
    private const double BallRadius = 0.75;
    private const int Wood = 0xD9A05B;

    public static SceneObject BeachBall()
    {
        // The shape holds offsets from the finished vertices, so it is made in the finish step. At
        // full weight x shrinks to 75% and y and z grow to 112%. The ball is modelled about its
        // centre, so it squashes evenly around it.
        var mesh = WorldLook.Current.Shared("Beach Ball", _ => BallModel(), made => made.BlendShapes = [new BlendShape(
            "Squashed", Array.ConvertAll(made.Positions, point => point * new Vector3(-0.25f, 0.12f, 0.12f)))]);

        var skin = new SkinnedMeshRenderer { Mesh = mesh, Material = Model.Painted };
        var ball = Bounced(Constants.C_DEST_BEACHBALL, "sfx_break_pop", jump: 8);
        ball.BlendedMeshRenderer = skin;
        ball.OrbitRange = new Vector2(0.4f, 1);
        // Lifting the ball by its radius of 0.75 rests it on y = 0, which fits the box height of
        // 1.5.
        return Breakable(ball, (1.2, 1.5), Festive, new SceneObject("Ball").At(0, BallRadius).With(skin));
    }

    public static SceneObject Boy() => Bather(Constants.C_DEST_BOY, Drawn("Boy", _ => BatherModels.Boy(), Model.Painted));

    public static SceneObject Girl() => Bather(Constants.C_DEST_GIRL, Drawn("Girl", _ => BatherModels.Girl(), Model.Painted));

    public static SceneObject Sign() =>
        Breakable(Shattered(Constants.C_DEST_SIGN, "sfx_break_metal"), (0.8, 2.4), [Gold.Color, White.Color],
        Drawn("Sign Foot", _ => Cone(0.45, 0.3, topRadius: 0.16, sides: 10).Paint(Navy)),
        Drawn("Sign Post", _ => Cylinder(0.07, 1.5, sides: 6).Paint(White)).At(0, 0.9),
        Drawn("Sign Board", _ => SignBoard()).At(0, 1.85, -0.1));

    /// <summary>A hoarding, turned so that its face shows from the side.</summary>
    public static SceneObject Planks()
    {
        var planks = Shattered(Constants.C_DEST_PLANKS, "sfx_break_wood");
        planks.TriggerUIIfNotEnoughStrength = true;
        // Meshes are shared by name, so each plank needs its own name because the rows differ,
        // while the two equal posts can share one. The planks sit at heights 0.35, 0.87, 1.39 and
        // 1.91. The posts stand at (0.87, -0.7) and (-0.57, 1) in x and z, a line at about 50
        // degrees that follows the turn of the planks.
        SceneObject[] boards =
        [
            .. Enumerable.Range(0, 4).Select(i => Drawn($"Plank {i}", _ => Plank(i)).At(0, 0.35 + i * 0.52)),
            .. new[] { -1, 1 }.Select(side =>
                Drawn("Plank Post", _ => Box(0.22, 2.3, 0.22, 0.04, 1).Paint(0x9A6232)).At(0.15 - side * 0.72, 1.15, 0.15 + side * 0.85)),
        ];
        return Breakable(planks, (1.6, 2.3), [Color.Hex(Wood), Color.Hex(0x9A6232)], boards).With(new BetterRideTrigger());
    }

    /// <summary>
    /// The figure's origin is its waist, so it is raised by that height to stand on the ground.
    /// </summary>
    private static SceneObject Bather(string identifier, SceneObject figure) =>
        Breakable(Bounced(identifier, "sfx_break_soft", jump: 10), (0.9, 1.7), [White.Color, Gold.Color], figure.At(0, BatherModels.Waist));

    /// <summary>Flies off whole, ahead of the rider.</summary>
    private static Destructible Bounced(string identifier, string sound, float jump) => new()
    {
        Identifier = identifier,
        destructibleAudioIdentifier = sound,
        InheritVelocity = 1.12f,
        Jump = jump,
        RandomJump = 1.5f,
        Impulse = 0,
        FalloffExponent = 0,
        Spin = 0.5f,
        RandomSpin = 4,
    };

    /// <summary>Bursts into its parts.</summary>
    private static Destructible Shattered(string identifier, string sound) => new()
    {
        Identifier = identifier,
        destructibleAudioIdentifier = sound,
        InheritVelocity = 0.7f,
        Jump = 4,
        Impulse = 0.3f,
        FalloffExponent = 0.5f,
        RandomImpulse = 4,
        Spin = 0.4f,
        RandomSpin = 9,
        CleanupDelay = 3,
    };

    private static SceneObject Breakable(
        Destructible destructible, (double Length, double Height) size, Color[] chips, params SceneObject[] parts)
    {
        var thing = new SceneObject(destructible.Identifier) { Layer = CollisionLayers.Destructible }.With(parts);
        // The motions keep the order of the parts.
        destructible.children = [.. parts.Select(part => part.Add<SimpleMotion>())];
        destructible.particleEffects =
        [
            thing.Emitting((0, size.Height / 2), new ParticleEmitter
            {
                Burst = 14,
                Speed = (4, 10),
                Drag = 2,
                Gravity = 6,
                Lifetime = (0.4f, 0.8f),
                Size = (0.25f, 0.5f),
                Spin = (-300, 300),
                Shape = ParticleShape.Star,
                Colors = chips,
            }),
        ];
        // The box stands on y = 0, is centred in x and is 2.4 deep in z. For the beach ball it
        // spans -0.6 to 0.6 in x and 0 to 1.5 in y. The destructible and the object must hold the
        // same collider.
        destructible.ownCollider = BoxBetween((-size.Length / 2, 0, -1.2), (size.Length / 2, size.Height, 1.2), isTrigger: true);
        return thing.With(destructible.ownCollider, destructible);
    }

    private static Model BallModel()
    {
        Coat[] gores = [Pink, White, Gold, White, Blue, White];
        // Each gore turns through 60 degrees and runs from pole to pole, so six close the ball.
        // Another number of colours needs another angle.
        Model Gore(int i) =>
            Surface(2, 8, (u, v) => Quaternion.Euler(0, (float)(-(i + u) * 60), 0) * Outlines.Polar(BallRadius, v * 180 - 90).Vector);
        return Many(gores.Length, i => Gore(i).Paint(gores[i])).Smooth().TurnX(-35).TurnZ(20);
    }

    /// <summary>
    /// Odd rows are 12% darker and tilt the other way. The tilt comes before the turn, so it stays
    /// in the plane of the hoarding.
    /// </summary>
    private static Model Plank(int row) =>
        Box(2.9, 0.42, 0.12, round: 0.04, steps: 1).Paint(((Coat)Wood).Darker(row % 2 * 0.12)).TurnZ(row % 2 == 0 ? 3 : -3).TurnY(50);

    private static Model SignBoard()
    {
        var wave = Tube(0.05, Outlines.Curved((-0.36, 0), (-0.18, 0.08), (0, 0), (0.18, -0.08), (0.36, 0))).At(0, -0.2, -0.09)
            .Row(3, (0, 0.2));
        // The squares are turned into a diamond before the waves are added, so the waves stay
        // level. The gold plate is 0.06 thicker than the navy one and stands 0.03 proud on each
        // face, inside a navy rim.
        return (Box(1.15, 1.15, 0.1, round: 0.05).Paint(Navy) + Box(1, 1, 0.16, round: 0.05).Paint(Gold)).TurnZ(45) + wave.Paint(Navy);
    }
}

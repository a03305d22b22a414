namespace Carvona.Content.Rides;

/// <summary>A part of a ride that moves. Its model is built about its pivot.</summary>
public sealed class MovingPart
{
    // Any faster and spokes seem to stand still or run backwards.
    private const float FastestWheel = 4.2f;
    private const float FastestCycle = 2.4f;

    private readonly Mesh mesh;
    private readonly Vector3 pivot;
    private readonly Action<SceneObject, RideFrame> drive;
    private Color[] lights = [];

    private MovingPart(Model model, Spot pivot, Action<SceneObject, RideFrame> drive, params Spot[] shapes)
    {
        (mesh, this.pivot, this.drive) = (model.ToMesh("Part"), pivot, drive);
        var reach = mesh.Positions.Max(point => point.Length());
        mesh.BlendShapes = [.. shapes.Select(shape =>
            new BlendShape("Flow", Array.ConvertAll(mesh.Positions, point => shape.Vector * MathF.Pow(point.Length() / reach, 2))))];
    }

    /// <summary>A wheel, or an axle with two, that stands on the ground at <paramref name="x"/> and rolls.</summary>
    public static MovingPart Wheel(Model model, double x, double radius) => Roller(model, (x, radius), radius);

    public static MovingPart Roller(Model model, Spot axle, double radius) =>
        new(model, axle, (part, frame) => part.Add(new VelocityBasedSpitRoast
        {
            RPS = 0,
            Axis = Vector3.Back,
            Space = SpitRoast_02.AxisSpace.Self,
            maxRPS = FastestWheel,
            maxRPSVelocity = FastestWheel * MathF.Tau * (float)radius,
            vehicleTransform = frame.Heading,
        }));

    /// <summary>Spins all the time.</summary>
    public static MovingPart Rotor(Model model, Spot hub, Spot axis, float turnsPerSecond) =>
        new(model, hub, (part, _) => part.Add(new SpitRoast_02 { RPS = turnsPerSecond, Axis = axis, Space = SpitRoast_02.AxisSpace.Self }));

    /// <summary>Swings to and fro all the time, by Euler angles either way.</summary>
    public static MovingPart Sway(Model model, Spot pivot, Spot degrees, float seconds) =>
        new(model, pivot, (part, _) => part.Add(new ClipPlayer { Clip = new Clip(seconds, t => Swing(part, degrees, t)) }));

    /// <summary>
    /// Flows from one shape to the next and back, as a mane does: each shape moves a point by its sway, the more the farther the
    /// point lies from the pivot.
    /// </summary>
    public static MovingPart Flowing(Model model, Spot pivot, float speed, params Spot[] sways) =>
        new(model, pivot, (part, _) =>
            part.Add(new Dance { skinnedMeshRenderer = part.Get<SkinnedMeshRenderer>()!, Speed = speed, Normalized = true }), sways);

    /// <summary>A flame that points along -x and flickers.</summary>
    public static MovingPart Flame(Model model, Spot nozzle) => new(model, nozzle, (part, _) => part.Add(new ClipPlayer
    {
        Clip = new Clip(0.5f, t => part.LocalScale = new Vector3(1 + 0.18f * float.SinPi(6 * t) + 0.12f * float.SinPi(14 * t), 1, 1)),
    }));

    /// <summary>A leg that swings as the ride travels; the phase is a fraction of the stride.</summary>
    public static MovingPart Stride(Model model, Spot hip, float degrees, float phase) =>
        new(model, hip, (part, frame) => ByDistance(frame, metres: 3.5f, t => Swing(part, (0, 0, degrees), t + phase)));

    /// <summary>Turns as the ride travels and carries the rider's feet round. Its left pedal is modelled at +x.</summary>
    public static MovingPart Crank(Model model, Spot axle, float radius) => new(model, axle, (part, frame) =>
    {
        var (left, right) = (frame.LeftFoot.LocalPosition, frame.RightFoot.LocalPosition);
        ByDistance(frame, metres: 4, t =>
        {
            part.LocalRotation = Quaternion.Euler(0, 0, -360 * t - 140);
            var arm = part.LocalRotation * Vector3.Right * radius;
            frame.LeftFoot.LocalPosition = left + arm;
            frame.RightFoot.LocalPosition = right - arm;
        });
    });

    /// <summary>Gives its lamps their colours, so that parts that share a model can shine differently.</summary>
    public MovingPart Lit(params Color[] colors)
    {
        lights = colors;
        return this;
    }

    internal void Mount(RideFrame frame)
    {
        var part = new SceneObject("Part") { LocalPosition = pivot };
        var renderer = mesh.BlendShapes.Length > 0 ? new SkinnedMeshRenderer() : new MeshRenderer();
        (renderer.Mesh, renderer.Material) = (mesh, Model.Painted);
        Lamps.Light(part.Add(renderer), lights);
        frame.Chassis.With(part);
        drive(part, frame);
    }

    private static void Swing(SceneObject part, Spot degrees, float t) =>
        part.LocalRotation = Quaternion.Euler(degrees.Vector * float.SinPi(2 * t));

    private static void ByDistance(RideFrame frame, float metres, Action<float> pose) => frame.Heading.Add(new BicycleAnimationController
    {
        animationComponent = frame.Heading.Add(new ClipPlayer { Clip = new Clip(1, pose), Speed = 0 }),
        unitDistance = metres,
        maxAnimSpeed = metres * FastestCycle,
    });
}

namespace Carvona.Content.Riders;

/// <summary>The rig that carries a character and a ride. Its handling is <see cref="RiderHandling"/>.</summary>
public sealed class RiderTemplate : ICatalogue
{
    public const string Path = "Player/Rider";

    /// <summary>Hardly above the axles, so that any landing short of upright falls back onto the wheels.</summary>
    public static readonly Vector3 CenterOfMass = new(0, 0.25f, 0);

    private const float WheelRadius = 0.2f;
    private const float HalfWheelbase = 0.5f;

    /// <summary>The capsule only catches ledges. Even a long ride's must clear the track in a tight loop.</summary>
    private const float BellyClearance = 0.2f;

    public static Template<Player> Template { get; } = new(Build);

    public void Register(Catalogue catalogue) => catalogue.Resource(Path, () => Template);

    /// <summary>The sway of a character on its ride. Keep it beside the body that it follows, not under it.</summary>
    public static SpringDynamics Sway(SceneObject body) => new SceneObject("Sway").Add(new SpringDynamics
    {
        target = body,
        linearLimit = 0.2f,
        linearSpring = 6,
        linearDamping = 3,
        angularLimit = 0.15f,
        angularSpring = 4,
        angularDamping = 8,
    });

    private static Player Build()
    {
        var rider = Body();
        var (ride, character) = (new SceneObject("Ride"), new SceneObject("Character"));
        var sway = Sway(rider.Object);
        rider.RideBounce!.Object.With(ride, character);
        return new SceneObject("Player").With(rider.Object, sway.Object, Shadow(rider)).Add(new Player
        {
            PhysicalPlayer = rider,
            RideBounce = rider.RideBounce,
            SpringDynamics = sway,
            rideContainer = ride,
            characterContainer = character,
        });
    }

    private static PhysicalPlayer Body()
    {
        var body = new SceneObject("Body") { Layer = CollisionLayers.Ride };
        var rider = RiderHandling.Create();
        rider.Rigidbody = body.Add(new RigidBody { IsKinematic = true });
        rider.Recorder = body.Add<GhostRecorder>();
        rider.CenterOfMass = new SceneObject("Center Of Mass") { LocalPosition = CenterOfMass };
        rider.CenterOfMassFloating = new SceneObject("Center Of Mass Floating") { LocalPosition = new Vector3(0, -0.1f, 0) };
        rider.RideBounce = new SceneObject("Bounce").Add(new RideBounce { amplitude = 3, frequency = 4, upForce = 260, downForce = -160 });
        rider.ShieldCollider = Shield();
        body.With(Belly(), Wheel(-HalfWheelbase), Wheel(HalfWheelbase));
        body.With(rider.CenterOfMass, rider.CenterOfMassFloating, rider.RideBounce.Object, rider.ShieldCollider.Object);
        return body.Add(rider);
    }

    private static SphereCollider Wheel(float x) => new() { Center = new Vector3(x, WheelRadius, 0), Radius = WheelRadius, Friction = 0 };

    private static CapsuleCollider Belly() => new()
    {
        Center = new Vector3(0, WheelRadius + BellyClearance, 0),
        Axis = Vector3.Right,
        Radius = WheelRadius,
        Height = 2 * (HalfWheelbase + WheelRadius),
        Friction = 0,
    };

    /// <summary>A ball whose weight is at the bottom: a shielded rider that lands on its head rolls back up.</summary>
    private static SphereCollider Shield()
    {
        var shield = new SceneObject("Shield") { Layer = CollisionLayers.Ride, Tag = CarvonaHash.TAG_IGNORE_FORCES };
        shield.SetActive(false);
        return shield.Add(new SphereCollider { Center = new Vector3(0, 1.05f, 0), Radius = 0.95f, Friction = 0 });
    }

    private static SceneObject Shadow(PhysicalPlayer rider)
    {
        var patch = new SceneObject("Patch") { LocalRotation = Quaternion.Euler(90, 0, 0), LocalScale = new Vector3(1.6f, 1.5f, 1) }
            .Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material(Shader.Shadow) });
        var shadow = new RiderShadow { rider = rider, patch = patch, fadeHeight = 12, lift = 0.05f };
        return new SceneObject("Shadow").With(patch.Object).With(shadow);
    }
}

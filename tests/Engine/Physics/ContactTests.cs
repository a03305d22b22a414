/*
 * Checks contacts, triggers, rays and sweeps in a running physics world. The helpers inherited
 * from PhysicsTest build floors, balls and other shapes. Listeners record what they hear as words,
 * "touch" and "part" for solid contacts and "enter" and "exit" for triggers, along with the
 * impacts. Tests set up shapes, run frames, and then compare the words, their order and the
 * positions.
 */
namespace Carvona.Tests.Engine.Physics;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void SlidingOverSeamsNeitherKicksNorLosesTouch()
    {
        // Twenty floors, set 10 apart and far from the origin, give the ball seams to cross where
        // rounding is coarser too.
        for (var i = 0; i < 20; i++)
            Floor(2000 + 10 * i);
        var listener = new Listener();
        var ball = Ball(new Vector3(2001, 0.2f, 0), new Vector3(60, 0, 0), listener);

        for (var i = 0; i < 300; i++)
        {
            RunFrames();
            AssertNear(new Vector3(60, 0, 0), ball.Velocity, 0.01f);
            // More touches than parts means that at least one floor is still held; at a seam the
            // next must be touched before the last is left.
            Assert.True(listener.Heard.Count(what => what == "touch") > listener.Heard.Count(what => what == "part"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(80)]
    public void NothingTunnelsThroughAMeshOrAThinBox(float tilt)
    {
        Floor().Object.Rotation = Quaternion.Euler(tilt, 0, 0);
        At(new Vector3(20, 0, 0), new BoxCollider { Size = new Vector3(10, 0.02f, 10) }).Object.Rotation = Quaternion.Euler(tilt, 0, 0);
        var balls = new[] { 0f, 20f }.Select(x => Ball(new Vector3(x, 1.93f, 0), new Vector3(0, -60, 0))).ToArray();

        RunFrames(6);

        // The product with the surface's normal is the height above the tilted plane. The tilt is
        // about x, so the second ball's offset of 20 along x drops out.
        Assert.All(balls, ball => Assert.True(Vector3.Dot(ball.Position, Quaternion.Euler(tilt, 0, 0) * Vector3.Up) > 0.15f));
    }

    [Fact]
    public void LandingReportsItsWholeImpulseOnceToBothSides()
    {
        var (onBall, onFloor) = (new Listener(), new Listener());
        Floor().Object.Add(onFloor);
        var ball = Ball(new Vector3(0, 0.47f, 0), new Vector3(0, -20, 0), onBall);

        for (var i = 0; i < 20; i++)
        {
            // Setting the position to itself moves nothing, but must not end the contact and have
            // the landing reported again.
            ball.Position = ball.Position;
            RunFrames();
        }

        Assert.Equal(["touch"], onBall.Heard);
        // Single also fails if the impulse were split over several frames. The two sides get
        // opposite signs.
        AssertNear(new Vector3(0, 20, 0), onBall.Impacts.Single(), 0.5f);
        AssertNear(new Vector3(0, -20, 0), onFloor.Impacts.Single(), 0.5f);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("emptied")]
    [InlineData("ignored")]
    public void ContactEndsWhenTheFloorIs(string change)
    {
        var (floor, listener) = (Floor(), new Listener());
        var ball = Ball(new Vector3(0, 0.2f, 0), default, listener);
        RunFrames(3);

        // Five ways to take the floor away from a resting ball; "ignored" falls to the last arm,
        // which stops the two layers from colliding.
        Action apply = change switch
        {
            "disabled" => () => floor.Enabled = false,
            "destroyed" => floor.Object.DestroyNow,
            "moved" => () => floor.Object.Position += new Vector3(40, 0, 0),
            "emptied" => () => floor.Mesh = null,
            _ => () => PhysicsWorld.SetLayersCollide(floor.Object.Layer, ball.Object.Layer, false),
        };
        apply();
        RunSeconds(0.5f);

        Assert.Equal(["touch", "part"], listener.Heard);
        // The ball must also start to fall by itself, not merely report the parting.
        Assert.True(ball.Position.Y < -0.5f);
    }

    [Fact]
    public void ThinTriggerCatchesAFastBallAndATriggerThatSwitchesItselfOffFiresOnce()
    {
        var gate = At(new Vector3(3.3f, 0, 0), new Listener(), new BoxCollider { IsTrigger = true, Size = new Vector3(0.02f, 5, 5) });
        var coinShape = new SphereCollider { IsTrigger = true };
        // The coin disables its own shape from inside the callback, and must still hear its exit,
        // once.
        var coin = At(new Vector3(8, 0, 0), new Listener { Triggered = () => coinShape.Enabled = false }, coinShape);
        var ball = Ball(Vector3.Zero, new Vector3(60, 0, 0));
        RunFrames(8);
        // The ball gains a second shape in flight, which must not bring further enters or exits.
        ball.Object.Add(new CapsuleCollider { Radius = 0.2f });

        RunFrames(20);

        Assert.Equal(["enter", "exit"], gate.Heard);
        Assert.Equal(["enter", "exit"], coin.Heard);
    }

    [Fact]
    public void CapsuleRestsOnALedgeBetweenItsEnds()
    {
        At(new Vector3(0, -0.5f, 0), new BoxCollider { Size = new Vector3(0.3f, 1, 5) });
        // The box's top lies at 0 and is only 0.3 wide, so the capsule has to be held up by its
        // middle, at its radius of 0.2.
        var plank = At(new Vector3(0, 0.3f, 0), new RigidBody(), new CapsuleCollider { Axis = Vector3.Right, Radius = 0.2f });

        RunSeconds(0.4f);

        Assert.Equal(0.2f, plank.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void RayGivesBothTextureChannelsAlsoOnAMirroredMesh(float mirror)
    {
        // The scale stretches x by 2, so a hit at world x = 6 lies at 3 on the mesh, and at 3
        // again when mirrored. A negative scale turns the triangles over, yet the normal must
        // still point up.
        Floor(0).Object.LocalScale = new Vector3(2 * mirror, 1, 1);
        // Lies in the ray's way with its top above the floor; a distance of 3 shows that the ray
        // passed through the trigger.
        At(new Vector3(6 * mirror, 1, 1), new BoxCollider { IsTrigger = true });
        var down = new Ray(new Vector3(6 * mirror, 3, 1), Vector3.Down);

        Assert.True(PhysicsWorld.Raycast(down, 5, Layers.AllMask, out var hit));
        AssertNear(new Vector3(3, 1, 3), new Vector3(hit.Uv, hit.Distance));
        AssertNear(new Vector3(-3, -1, 1), new Vector3(hit.Uv2, hit.Normal.Y));
        Assert.False(PhysicsWorld.Raycast(down, 2.9f, Layers.AllMask, out _));
        Assert.False(PhysicsWorld.Raycast(down, 5, Layers.Mask("Elsewhere"), out _));
        // Starts below the floor, at y = -1, and goes up: a mesh is not hit from behind.
        Assert.False(PhysicsWorld.Raycast(new Ray(down.PointAt(4), Vector3.Up), 5, Layers.AllMask, out _));
    }

    [Fact]
    public void SweptSphereStopsAtTheNearestShape()
    {
        Floor();
        var box = At(new Vector3(3, 2, 0), new BoxCollider());

        Assert.True(PhysicsWorld.SphereCast(new Ray(new Vector3(0, 5, 0), Vector3.Down), 0.5f, 9, Layers.AllMask, out var onFloor));
        // The centre passes 0.3 beside the box's edge, so the sphere touches when it is √(0.25 -
        // 0.09) = 0.4 above the top at 2.5. That is y = 2.9, or 2.1 below the start.
        Assert.True(PhysicsWorld.SphereCast(new Ray(new Vector3(3.8f, 5, 0), Vector3.Down), 0.5f, 9, Layers.AllMask, out var onCorner));

        Assert.Equal(4.5f, onFloor.Distance, 0.002f);
        Assert.Same(box, onCorner.Collider);
        Assert.Equal(2.1f, onCorner.Distance, 0.002f);
    }
}

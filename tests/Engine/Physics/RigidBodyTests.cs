/*
 * Checks rigid bodies against numbers that can be worked out by hand. Each test places its bodies
 * through the helpers of PhysicsTest, lets frames or seconds pass, and then reads velocities and
 * positions. The frame rate of 100 set there makes a step 0.01 seconds long; one test changes it
 * to 60, so that frames and steps no longer fall together.
 */
namespace Carvona.Tests.Engine.Physics;

public class RigidBodyTests : PhysicsTest
{
    /// <summary>
    /// With a mass of 2 and a step of 0.01 seconds, 10 gives 10 / 2 * 0.01 = 0.05 as a force, 10 *
    /// 0.01 = 0.1 as an acceleration, 10 / 2 = 5 as an impulse and 10 as a change of velocity.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.05f)]
    [InlineData(ForceKind.Acceleration, 0.1f)]
    [InlineData(ForceKind.Impulse, 5)]
    [InlineData(ForceKind.VelocityChange, 10)]
    public void QueuedForcesSurviveARewriteOfTheBodyAndActOnce(ForceKind kind, float expected)
    {
        var body = At(Vector3.Zero, new RigidBody { Mass = 2, UseGravity = false, AngularDrag = 0 });
        body.AddForce(new Vector3(10, 0, 0), kind);
        body.AddTorque(new Vector3(0, 0, 10), kind);
        (body.Position, body.Rotation) = (Vector3.One, Quaternion.Identity);
        // The queued pushes must outlive this reset. The inertia of 2 about Z, set next, equals
        // the mass, so the torque ends at the same number as the force.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        (body.CenterOfMass, body.InertiaTensor) = (Vector3.Up, new Vector3(1, 1, 2));

        RunFrames(3);

        AssertNear(new Vector3(expected, 0, 0), body.Velocity);
        AssertNear(new Vector3(0, 0, expected), body.AngularVelocity);
    }

    [Fact]
    public void ObjectIsDrawnEvenlyBetweenStepsAndCanBeMovedByHand()
    {
        // A frame now spans one or two steps, so the body itself moves 0.06 or 0.12, while the
        // drawn object must move 6 / 60 = 0.1 each time.
        App.FrameRate = 60;
        var body = At(Vector3.Zero, new RigidBody { UseGravity = false, Velocity = new Vector3(6, 0, 0) });
        RunFrames(2);
        for (var i = 0; i < 10; i++)
        {
            var before = body.Object.Position;
            RunFrames();
            AssertNear(new Vector3(0.1f, 0, 0), body.Object.Position - before);
        }

        // The body has to take over the new place and go on from it: one or two steps later it is
        // at 50.06 or 50.12.
        body.Object.Position = new Vector3(50, 0, 0);
        RunFrames();
        Assert.InRange(body.Position.X, 50.05f, 50.15f);
    }

    [Fact]
    public void KinematicBodyPushesWithTheSpeedOfItsObject()
    {
        Floor();
        var ball = Ball(new Vector3(0, 0.2f, 0));
        var pusher = At(new Vector3(-2, 0.3f, 0), new RigidBody { IsKinematic = true }, new BoxCollider());
        // The pusher is given no velocity; 0.04 a frame at 100 frames a second makes the 4 that
        // the ball must reach.
        for (var i = 0; i < 60; i++)
        {
            pusher.Object.Position += new Vector3(0.04f, 0, 0);
            RunFrames();
        }

        Assert.Equal(4, ball.Velocity.X, 0.1f);
    }

    [Fact]
    public void EveryShapeComesToRestOnAMesh()
    {
        Floor();
        // Each shape reaches 0.25 below its centre, the capsule because it lies on its side, so
        // one height fits them all.
        RigidBody[] bodies =
        [
            At(new Vector3(-3, 2, 0), new RigidBody(), new SphereCollider { Radius = 0.25f }),
            At(new Vector3(0, 2, 0), new RigidBody(), new CapsuleCollider { Radius = 0.25f, Axis = Vector3.Right }),
            At(new Vector3(3, 2, 0), new RigidBody(), new BoxCollider { Size = new Vector3(1, 0.5f, 1) }),
        ];

        RunSeconds(2);

        Assert.All(bodies, body => Assert.Equal(0.25f, body.Position.Y, 0.025f));
        Assert.All(bodies, body => AssertNear(Vector3.Zero, body.Velocity, 0.02f));
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 40)]
    public void LimbHangsAtItsJointsLimitCountedFromThePoseAtCreation(bool isHinge, float limit)
    {
        var shoulder = At(new Vector3(0, 5, 0), new RigidBody { IsKinematic = true }, new SphereCollider());
        var arm = new RigidBody { IsKinematic = true, AngularDrag = 3 };
        Joint joint = isHinge
            ? new HingeJoint { Connected = shoulder, Axis = Vector3.Forward, MinAngle = -30, MaxAngle = 80 }
            : new BallJoint { Connected = shoulder, Axis = Vector3.Right, SwingLimit = 40 };
        var shape = new CapsuleCollider { Axis = Vector3.Right, Center = new Vector3(0.5f, 0, 0), Height = 1, Radius = 0.1f };
        new SceneObject().With(arm, joint, shape).Place(shoulder.Object);
        // Turned only after the joint was made, and while still kinematic. Were limits counted
        // from this pose, the hinge would stop at 25 - 30 = -5 degrees instead of -30.
        arm.Object.LocalRotation = Quaternion.Euler(0, 0, 25);
        RunFrames();

        arm.IsKinematic = false;
        RunSeconds(3);

        // Angle has no sign, so the cross product supplies it: an arm that dropped by 30 degrees
        // reads -30.
        var turn = Vector3.Angle(Vector3.Right, arm.Object.Right) * MathF.Sign(Vector3.Dot(Vector3.Forward, Vector3.Cross(Vector3.Right, arm.Object.Right)));
        Assert.Equal(-limit, turn, 3f);
        AssertNear(shoulder.Position, arm.Position, 0.03f);
    }
}

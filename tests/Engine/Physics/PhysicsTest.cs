/*
 * Gives the physics tests their step rate, a floor mesh, balls, a tolerance check and a component
 * that records contacts. Floor and Ball both hand their parts to At, which places them in the
 * scene and returns the component for the test to keep. A test then runs frames and reads the
 * bodies, or reads the lists of a Listener, which hold the callbacks in the order they came.
 */
namespace Carvona.Tests.Engine.Physics;

/// <summary>Builds small worlds and runs them one physics step a frame.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => App.FrameRate = 100;

    /// <summary>A level square of side 10 that starts at x. Its uv is the x and z of each corner; its uv2 is their negative.</summary>
    protected static MeshCollider Floor(float x = -5)
    {
        // Taken as 0, 1, 2 and 0, 2, 3, these corners make both triangles face up, like the
        // normals. X runs from 0 to 10, so the default x of -5 centres the floor on the origin.
        Vector3[] corners = [new(0, 0, -5), new(0, 0, 5), new(10, 0, 5), new(10, 0, -5)];
        var mesh = new Mesh
        {
            Positions = corners,
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Uv = [.. corners.Select(corner => new Vector2(corner.X, corner.Z))],
            Uv2 = [.. corners.Select(corner => -new Vector2(corner.X, corner.Z))],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return At(new Vector3(x, 0, 0), new MeshCollider { Mesh = mesh });
    }

    protected static T At<T>(Vector3 position, T component, params Component[] others) where T : Component
    {
        new SceneObject { LocalPosition = position }.With(component).With(others).Place();
        return component;
    }

    /// <summary>
    /// Without friction the ball keeps the speed that a push gives it.
    /// </summary>
    protected static RigidBody Ball(Vector3 position, Vector3 velocity = default, params Component[] others) =>
        At(position, new RigidBody { Velocity = velocity }, [new SphereCollider { Radius = 0.2f, Friction = 0 }, .. others]);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected sealed class Listener : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public List<Vector3> Impacts { get; } = [];
        public Action? Triggered { get; init; }

        public void OnCollisionEnter(Collision collision)
        {
            Heard.Add("touch");
            Impacts.Add(collision.Impulse);
        }

        public void OnCollisionExit(Collision collision) => Heard.Add("part");

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            Triggered?.Invoke();
        }

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}

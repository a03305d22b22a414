/*
 * Builds the ghost rig and offers it in the catalogue under "Player/Ghost". The body is kinematic,
 * so forces do not move it, and its sway comes from RiderTemplate, so that a ghost's character
 * swings by the same spring settings as a rider's. Empty character and ride containers hang under
 * the body. Both colliders start disabled.
 */
namespace Carvona.Content.Riders;

/// <summary>The rig that replays another player's run.</summary>
public sealed class GhostTemplate : ICatalogue
{
    public static Template<GhostPlayer> Template { get; } = new(Build);

    public void Register(Catalogue catalogue) => catalogue.Resource("Player/Ghost", () => Template);

    private static GhostPlayer Build()
    {
        var body = new SceneObject("Ghost") { Layer = CollisionLayers.Replay };
        var ghost = new GhostPlayer
        {
            Rigidbody = body.Add(new RigidBody { IsKinematic = true }),
            SpringDynamics = RiderTemplate.Sway(body),
            destructibleCollider = body.Add(new SphereCollider { Center = new Vector3(0, 0.7f, 0), Radius = 0.7f, Enabled = false }),
            characterContainer = new SceneObject("Character"),
            rideContainer = new SceneObject("Ride"),
            ghostShader = Shader.Ghost,
            ghostBreakCurve = new KeyedCurve(new CurveKey(0, 0, OutSlope: 12), new CurveKey(1, 5)),
            ghostDeathCurves = [FlyOff(ahead: 22, aside: 9), FlyOff(ahead: 30, aside: 4), FlyOff(ahead: 14, aside: -5)],
        };
        var touch = new SceneObject("Touch");
        // Larger than the destructible collider, with a radius of 1 against 0.7, so once both are
        // enabled a touch is noticed before the solid ball is met.
        var reach = touch.Add(new SphereCollider { Center = new Vector3(0, 0.8f, 0), Radius = 1, IsTrigger = true, Enabled = false });
        // Made after the ghost because the two refer to each other.
        ghost.ghostPlayerTrigger = touch.Add(new GhostPlayerTrigger { ghostCollider = reach, ghostPlayer = ghost });
        return body.With(ghost.characterContainer, ghost.rideContainer, touch).Add(ghost);
    }

    /// <summary>Up in an arc, and down out of sight.</summary>
    private static GhostPlayer.DeathCurves FlyOff(float ahead, float aside) => new(
        KeyedCurve.Linear((0, 0), (1, ahead)), KeyedCurve.Smooth((0, 0), (0.25f, 5), (1, -45)), KeyedCurve.Linear((0, 0), (1, aside)));
}

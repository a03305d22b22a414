/*
 * Switches the race view to a fixed camera while ride colliders are inside a trigger volume.
 * Entries and exits share one counter: at 1 the view fades to POICamera, and back at 0 it fades to
 * the following camera of the living rider's ride. A reset clears the counter.
 */
namespace Carvona.Game.Rider;

/// <summary>A volume in which the race is seen from a fixed camera.</summary>
public sealed class PointOfInterest : ResettableComponent, ITriggerListener
{
    public Camera POICamera = null!;
    public float FadeIn;
    public float FadeOut;
    public KeyedCurve? TimeWarp;
    public SceneObject? SpecialEffect;

    private int rideColliderCounter;

    private static PhysicalPlayer? LivingRider =>
        LevelManager.Instance.PhysicalPlayer is { Character.IsAlive: true } rider && rider.Exists() ? rider : null;

    public override void ResetComponent() => rideColliderCounter = 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == CarvonaHash.LAYER_RIDE)
            rideColliderCounter++;
        // A ride with three colliders counts 1, 2, 3 on its way in, so its second and third
        // colliders do not restart the fade or the time warp.
        if (rideColliderCounter != 1 || LivingRider is null)
            return;

        var camera = LevelManager.Instance.MainCamera;
        camera?.SetCamera(POICamera, FadeIn, MainCamera.Blender.FadeCurve.Smooth);
        if (TimeWarp is not null)
            camera?.WarpTime(TimeWarp);
        SpecialEffect?.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Layer == CarvonaHash.LAYER_RIDE)
        {
            // A restart has already forgotten the old rider by the time its colliders leave.
            if (rideColliderCounter == 0)
                return;
            rideColliderCounter--;
        }

        if (rideColliderCounter == 0 && LivingRider?.Ride?.FollowingCamera is { } following)
            LevelManager.Instance.MainCamera?.SetCamera(following, FadeOut, MainCamera.Blender.FadeCurve.Smooth);
    }
}

/*
 * Saves one picture per ride in a single routine, which instantiates, frames, shoots and destroys
 * them one after the other.
 */
namespace Carvona.Game.Menus;

/// <summary>Shoots each ride in turn, as large as fits.</summary>
public sealed class RenderRides : Component
{
    private const float LingerSeconds = 0.1f;

    public Template[] Rides = [];
    public SceneObject Pivot = null!;
    public Camera Camera = null!;

    protected override void OnStart() => StartRoutine(ShootAll());

    private IEnumerator<Wait> ShootAll()
    {
        foreach (Template template in Rides)
        {
            SceneObject instance = template.Instantiate();
            if (instance.Get<Ride>() is not { } ride)
            {
                Log.Error("Ńo ride component was foound in this ride! ");
                continue;
            }

            // The picture is taken by the camera that Snapshot.Frame places, so the ride is left
            // without one to follow it.
            ride.FollowingCamera = null;
            Snapshot.Frame(instance, Pivot, Camera);
            yield return Wait.Seconds(Snapshot.SettleSeconds);
            Snapshot.MakeSnapShot(instance.Name);
            // The ride stays a moment after the shot before it is destroyed.
            yield return Wait.Seconds(LingerSeconds);
            instance.Destroy();
        }
    }
}

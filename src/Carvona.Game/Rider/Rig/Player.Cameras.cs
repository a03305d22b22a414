/*
 * Chooses the camera that shows a rider and fits the menu camera's field of view to the ride.
 * RecalculateFOV only sets targetFOV, and OnFrame eases the menu camera towards it. HandOverCamera
 * runs when a ride is installed, and shows either the menu camera or the ride's following camera.
 */
using FadeCurve = Carvona.Game.Level.MainCamera.Blender.FadeCurve;

namespace Carvona.Game.Rider;

// Which camera shows the rider, and how wide the menu's must be to fit the ride.
public sealed partial class Player
{
    private const float MAXIMUM_CAMERA_FOV = 35.2f;
    private const float DEFAULT_CAMERA_FOV = 27.3f;
    private const float SIZE_TO_FOV_MULTIPLIER = 10;
    private const float RaceCameraFade = 2;

    [MayBeAbsent] public Camera? MenuCamera;

    /// <summary>The scene's camera, whose field of view a menu rider restores when it goes.</summary>
    [MayBeAbsent] public Camera? mainCamera;

    /// <summary>Loading a ride leaves the cameras alone.</summary>
    public bool PreviewCameraBehaviour;

    private float targetFOV = DEFAULT_CAMERA_FOV;

    public void ResetFOV() => targetFOV = DEFAULT_CAMERA_FOV;

    public void RecalculateFOV()
    {
        // The sheet's override wins over the measured size. Otherwise a diagonal of 3 gives 30
        // degrees, and from 3.52 on the maximum of 35.2 holds. Without a character the ride is
        // passed twice, which leaves the box unchanged.
        if (!IsMenuPlayer || RideInstance is not { rideIdentifier.Length: > 0 } ride)
            ResetFOV();
        else if (GameController.DataSheet?.Rides.GetRideByIdentifier(ride.rideIdentifier) is { IsCameraOverride: true } row)
            targetFOV = row.cameraFOVOverride;
        else
            targetFOV = MathF.Min(SizeOf(ride.Object, CharInstance?.Object ?? ride.Object) * SIZE_TO_FOV_MULTIPLIER, MAXIMUM_CAMERA_FOV);
    }

    protected override void OnFrame()
    {
        // Closes a share of the gap equal to the frame time, so the view glides to a new target
        // and slows as it nears it.
        if (MenuCamera.Exists())
            MenuCamera.FieldOfView += (targetFOV - MenuCamera.FieldOfView) * Time.Delta;
    }

    protected override void OnDisable()
    {
        if (IsMenuPlayer && mainCamera.Exists())
            mainCamera.FieldOfView = DEFAULT_CAMERA_FOV;
    }

    private static float SizeOf(params SceneObject[] models)
    {
        var meshes = models.SelectMany(model => model.GetAllInChildren<MeshRenderer>()).Select(renderer => renderer.Mesh).OfType<Mesh>();
        var boxes = meshes.Select(mesh => new MinMaxVector3(mesh.Bounds));
        // Aggregate throws on an empty sequence, so models without meshes contribute one default
        // box.
        return boxes.DefaultIfEmpty().Aggregate(MinMaxVector3.AssignHighestOffsets).MaximumSize();
    }

    private void HandOverCamera(Ride ride)
    {
        // A rider can be built where no level or main camera exists; its cameras are then left
        // alone.
        if (!LevelManager.Exists || LevelManager.Instance.MainCamera.OrNull() is not { } view)
            return;

        if (IsMenuPlayer)
        {
            view.SetCamera(MenuCamera, 0, FadeCurve.Smooth);
        }
        else if (ride.FollowingCamera is { } camera)
        {
            // The camera's object is switched on before the view starts its fade to it.
            camera.Object.SetActive(true);
            view.SetCamera(camera, RaceCameraFade, FadeCurve.Linear);
        }
    }
}

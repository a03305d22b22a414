/*
 * Sets up the podium scene in which the menu shows the player's rider. Build makes the camera
 * first, because the rider, the backdrop and the preview stage all take it, then puts the rider
 * and its shade on a turntable podium. The camera rig and podium form one menu set, which
 * PreviewStage receives along with the rider. MenuCharacterRideInitialization finally gets the
 * same rider and the scene's initializer.
 */
using Carvona.Content.Preview;
using Carvona.Content.Riders;
using Carvona.Content.Worlds;

namespace Carvona.Content.Scenes;

/// <summary>The player's rider on its podium, behind the main menu and the selection screen.</summary>
public sealed class MenuRiderScene : ICatalogue
{
    /// <summary>
    /// Serves as the catalogue key, the root object's name and the container's startingSceneName,
    /// which keeps the three equal.
    /// </summary>
    private const string Name = Constants.C_SCENE_CHARACTERRIDEINMENU;
    private const double PodiumRadius = 1.75;

    public void Register(Catalogue catalogue) => catalogue.Scene(Name, Build);

    private static void Build(Scene scene)
    {
        SceneInitializer initializer = scene.Add(new SceneInitializer());
        Camera camera = MenuCamera();
        Player rider = Rider(camera);
        // Rider and shade are children of the podium, so they turn with it. The hop curve starts
        // at 0.75, overshoots to 1.07 at 0.13 and settles at 1 by 0.28.
        SceneObject table = Podium().ToObject("Podium").With(Shade(), rider.Object).With(new Turntable
        {
            rider = rider,
            restDegrees = 30,
            swingDegrees = 13,
            swingSeconds = 9,
            hop = KeyedCurve.Smooth((0, 0.75f), (0.13f, 1.07f), (0.28f, 1)),
        });

        SceneObject menuSet = new SceneObject("Menu Set").With(Rig(camera), table);
        scene.Add(new SceneObject(Name).With(menuSet, MenuBackdrop.Build(camera), PreviewStage.Build(rider, camera, menuSet).Object)
            .With(new SceneContainerObject { startingSceneName = Name }));
        scene.Add(new MenuCharacterRideInitialization { sceneInitializer = initializer, playerInstance = rider });
        scene.Add(new UpdatableManager());
    }

    private static Camera MenuCamera()
    {
        var eye = new SceneObject("Menu Camera") { Tag = Camera.MainTag };
        return eye.Add(new Camera { FieldOfView = 27.3f, Background = Palette.Sky });
    }

    /// <summary>
    /// The pitch of 7 degrees sits on the rig, so the camera below it looks slightly down from
    /// either of the framing positions.
    /// </summary>
    private static SceneObject Rig(Camera camera) => new SceneObject("Camera Rig") { LocalRotation = Quaternion.Euler(7, 0, 0) }
        .With(camera.Object)
        .With(new MenuFraming { usualPosition = new(0.4f, 2.2f, -9), selectionPosition = new(-0.3f, 1.85f, -10), briskness = 7 });

    /// <summary>It stands still, so its body is never simulated.</summary>
    private static Player Rider(Camera camera)
    {
        Player rider = RiderTemplate.Template.Build();
        (rider.IsMenuPlayer, rider.PhysicalPlayer.IsMenuPlayer, rider.PhysicalPlayer.Enabled) = (true, true, false);
        (rider.MenuCamera, rider.RideBounce) = (camera, null);
        // The physical player has a RideBounce of its own, apart from the rider's reference that
        // was just cleared, so it is stopped separately.
        rider.PhysicalPlayer.RideBounce!.Enabled = false;
        rider.Object.GetInChildren<RiderShadow>()!.Object.SetActive(false);
        return rider;
    }

    /// <summary>
    /// The top disc is 0.14 thick and centred at -0.07, which puts its surface at y = 0, where
    /// rides stand. The lower discs overlap one another in height, so no gaps show.
    /// </summary>
    private static Model Podium() =>
        Cylinder(PodiumRadius, 0.14, bevel: 0.05, sides: 48).At(0, -0.07).Paint(Coat.Matte(0xFFF3DC))
        + Cylinder(PodiumRadius + 0.13, 0.24, bevel: 0.08, sides: 48).At(0, -0.2).Paint(Coat.Glossy(0x2FA8FF))
        + Cylinder(PodiumRadius + 0.02, 0.3, sides: 32).At(0, -0.45).Paint(Coat.Matte(0x1F6FD0))
        + Cylinder(PodiumRadius + 0.3, 0.18, bevel: 0.06, sides: 48).At(0, -0.62).Paint(Coat.Glossy(0xFFFFFF))
        + Ball(0.055, sides: 8).At(PodiumRadius + 0.12, -0.2).Paint(Coat.Glowing(0xFFE680)).AroundY(24);

    /// <summary>
    /// Turned by 90 degrees to lie flat, so the scale's 1.6 becomes depth. The lift of 0.01 keeps
    /// it from flickering against the podium's surface.
    /// </summary>
    private static SceneObject Shade() => new SceneObject("Shade")
    {
        LocalPosition = Vector3.Up * 0.01f,
        LocalRotation = Quaternion.Euler(90, 0, 0),
        LocalScale = new Vector3(3, 1.6f, 1),
    }.With(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material(Shader.Shadow) });
}

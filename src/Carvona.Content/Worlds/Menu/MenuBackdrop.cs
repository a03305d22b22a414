/*
 * Layers the menu's picture from back to front: a background camera that draws only the scenery
 * layer, a canvas with two veils, and the rider's camera on top. Build wires these up and gives
 * MenuScenery one template per landscape, which calls Set to make that world's ground, pieces and
 * light. The cameras and the veils keep their places through order numbers derived from
 * Camera.SceneOrder.
 */
namespace Carvona.Content.Worlds;

/// <summary>The selected world around the menu's rider, and the party lights that come on for neon and Christmas rides.</summary>
public static class MenuBackdrop
{
    private const int VeilOrder = Camera.SceneOrder - 1;
    /// <summary>
    /// The rider stays on the origin, so the whole set is lowered by this much instead.
    /// </summary>
    private const float GroundBelowRider = 1.6f;

    /// <param name="riderCamera">Looks at a rider on the origin from -z. It is set up to draw over the backdrop.</param>
    public static SceneObject Build(Camera riderCamera)
    {
        var root = new SceneObject("Menu Backdrop");
        var light = root.Add(new LightProbes { ProbeTexture = new LightProbe() });
        // Without this the rider's camera would clear away the backdrop and draw the scenery layer
        // a second time.
        Backgrounds.DrawOver(riderCamera);
        riderCamera.Object.With(new Parallax { cameraComponent = riderCamera },
            new CameraLighting { cameraComponent = riderCamera, lightProbes = light });

        var camera = new Camera
        {
            OverlayOrder = VeilOrder - 1, CullingMask = 1 << Landscape.Layer, Near = 1,
            Far = Landscape.ViewDistance
        };
        var (shade, party) = (Veil("art/menu/shade.svg", Color.White), Veil("art/menu/party.svg", Mood.Neon.TrackTint));
        // The shade keeps its picture's own size in the corner, so its texture must be loaded by
        // now, while the party veil stretches.
        shade.background.Object.Rect.Anchor(Align.TopLeft);
        shade.background.Object.Rect.Size = shade.background.Source!.Size;
        party.background.Object.Rect.Stretch();
        // The party veil starts out invisible; its canvas group is handed on below, so that it can
        // be faded in.
        party.canvasGroup.Alpha = 0;
        root.Add(new MainMenuBackgroundCamera
        {
            cameraComponent = camera,
            lightProbes = light,
            parallaxStrength = 1,
            normalBackgroundConfiguration = shade,
            world2BackgroundConfiguration = party,
        });
        root.Add(new MenuScenery
        {
            riderCamera = riderCamera,
            backgroundCamera = camera,
            worlds = [.. Landscape.All.Select(landscape => new Template(() => Set(landscape, camera)))],
        });
        var veils = new SceneObject("Veils").With(new Canvas { SortOrder = VeilOrder })
            .With(shade.background.Object, party.background.Object);
        return root.With(new SceneObject("Background Camera").With(camera), veils);
    }

    private static SceneObject Set(Landscape landscape, Camera camera)
    {
        var light = landscape.SceneryLighting();
        light.Enabled = false;
        var set = new SceneObject("Menu Scenery") { LocalPosition = Vector3.Down * GroundBelowRider };
        set.With(light, new CameraLighting { cameraComponent = camera, lightProbes = light });
        // The layer is set last, once the ground and the pieces are attached: the background
        // camera would not draw anything left on another layer.
        set.With(landscape.Ground.At((-Landscape.TileLength / 2, 0))).With(landscape.MenuSet()).SetLayerOfTree(Landscape.Layer);
        return set;
    }

    private static MainMenuBackgroundCamera.BackgroundCollection Veil(string picture, Color tint)
    {
        var veil = new SceneObject("Veil");
        return new()
        {
            background = veil.Add(new RawImage { Source = Texture.Load(picture), TakesPointer = false }),
            canvasGroup = veil.Add(new CanvasGroup()),
            GlobalColor = tint,
        };
    }
}

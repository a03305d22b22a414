namespace Carvona.Content.Worlds;

/// <summary>The scenes behind the track: one for each world, and a sparser twin for low-end devices.</summary>
public sealed class Backgrounds : ICatalogue
{
    // The camera rises by only a share of the track's height, so that the scenery is never far below. Sunk by this much,
    // the ground is still where it belongs for the lowest tracks, on which the feet of the supports show.
    private const float Sink = 6;
    private const float LowestView = 7;

    // The editor's haze starts at the camera, so that the pieces stand out.
    private const float EditorFogStart = -450;

    private static readonly Vector3 MovementRatio = new(1, 0.42f, 0.5f);

    /// <summary>What a race or editor scene adds to get its background.</summary>
    public static IngameBackgroundLoader Loader(SceneInitializer? initializer) => new() { sceneInitializer = initializer };

    /// <summary>Makes a camera keep the background's picture, and leave out the scenery that is in it.</summary>
    public static void DrawOver(Camera camera)
    {
        camera.Clear = ClearMode.DepthOnly;
        camera.CullingMask &= ~(1 << Landscape.Layer);
    }

    public void Register(Catalogue catalogue)
    {
        foreach (var (index, landscape) in Landscape.All.Index())
        {
            var plan = new Lazy<TilePlan>(() => new TilePlan(landscape));
            foreach (var lowEnd in (bool[])[false, true])
                catalogue.Scene(IngameBackgroundLoader.SceneName(index + 1, lowEnd), scene => Build(scene, landscape, plan.Value, lowEnd));
        }
    }

    private static void Build(Scene scene, Landscape landscape, TilePlan plan, bool lowEnd)
    {
        var camera = BuildCamera(landscape, lowEnd);
        var mood = landscape.MoodFor(BackgroundController.SelectedShading);
        scene.Add(lowEnd ? LowEndView.Mount(camera.cameraComponent, mood) : camera.Object);
        scene.Add(new BackgroundController
        {
            BackgroundCamera = camera,
            BackgroundSegmentTemplate = new(() => plan.Build(LowestView, Sink, sparse: lowEnd)),
            lightprobeSettings =
            [
                Variants(camera.BackgroundProbes, landscape, mood => mood.SceneryTint, lowEnd),
                Variants(camera.EditorBGProbes, landscape, mood => mood.SceneryTint, lowEnd),
                Variants(camera.ForegroundProbes, landscape, mood => mood.TrackTint, lowEnd),
            ],
        });
        if (lowEnd)
            return;

        scene.Add(new GroundLevel { BackgroundCamera = camera, Height = -Sink });
        if (landscape.IsSnowing || BackgroundController.SelectedShading == ShadingType.Christmas)
            camera.Object.With(Skies.Snowfall(at: (22, 3, 26), area: (80, 26, 26), size: 0.26f)).SetLayerOfTree(Landscape.Layer);
    }

    /// <param name="lowEnd">Its sky is painted, and the lighting brings none.</param>
    private static BackgroundCamera BuildCamera(Landscape landscape, bool lowEnd)
    {
        var rig = new SceneObject("Background Camera") { LocalRotation = Quaternion.Euler(11, 18, 0) };
        var (scenery, editor) = (landscape.SceneryLighting(), landscape.SceneryLighting());
        if (lowEnd)
            scenery.Skybox = editor.Skybox = null;

        scenery.Enabled = editor.Enabled = false;
        editor.FogStartDistance = EditorFogStart;
        return rig.Add(new BackgroundCamera
        {
            cameraComponent = rig.Add(new Camera
            {
                Depth = -1, CullingMask = 1 << Landscape.Layer, FieldOfView = 45, Near = 2,
                Far = Landscape.ViewDistance
            }),
            MovementRatio = MovementRatio,
            VerticalLimit = LowestView - Sink,
            BackgroundProbes = rig.Add(scenery),
            EditorBGProbes = rig.Add(editor),
            ForegroundProbes = rig.Add(new LightProbes { ProbeTexture = landscape.TrackLight }),
        });
    }

    private static BackgroundController.LightprobeSettings Variants(LightProbes probes, Landscape landscape, Func<Mood, Color> tint,
        bool paintedSky)
    {
        return new(probes, Array.ConvertAll(Enum.GetValues<ShadingType>(), type => Variant(type, landscape.MoodFor(type))));

        BackgroundController.LightprobeShadingSettings Variant(ShadingType type, Mood mood) =>
            new(type, tint(mood), paintedSky ? null : mood.Sky, mood.Horizon);
    }
}

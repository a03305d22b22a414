/*
 * Cross-fades the menu's background pictures together with their light, and keeps the background
 * camera in line with the main one. The public fade methods end in StartFadeBackground, which runs
 * Fade on a separate carrier object and replaces a fade still under way. OnLateFrame copies the
 * main camera's view while Parallax is active and turns this camera off over the world map.
 */
namespace Carvona.Game.Menus;

/// <summary>Draws what is behind the menu's rider, and fades it between its everyday and its festive look.</summary>
public sealed class MainMenuBackgroundCamera : Component
{
    private const string CarrierName = "MainMenuBackgroundCamera :: FadeBackgroundAndProbesRoutine";
    /// <summary>
    /// Counted in frames, so the length follows the frame rate: a third of a second at 60 frames
    /// per second.
    /// </summary>
    private const int FadeFrames = 20;

    /// <summary>The share of the main camera's projection shift that the background takes.</summary>
    public float parallaxStrength;
    public Camera cameraComponent = null!;
    public LightProbes lightProbes = null!;
    public List<BackgroundCollection> backgrounds = [];
    public BackgroundCollection? normalBackgroundConfiguration;
    public BackgroundCollection? world2BackgroundConfiguration;

    /// <summary>
    /// Becomes the target as soon as its fade starts, so asking for the same background in mid-fade
    /// does not restart it.
    /// </summary>
    private BackgroundCollection? currentBackground;
    private int backgroundIndex;
    private SceneObject? fadeRoutineCarrier;

    private static bool IsShowingWorldMap => GameController.Exists && GameController.Instance.IsShowingWorldMap;

    public void FadeToNormalBackground() => FadeUnlessCurrent(normalBackgroundConfiguration);

    public void FadeToWorld2Background() => FadeUnlessCurrent(world2BackgroundConfiguration);

    public void FadeToNextBackground()
    {
        if (IsShowingWorldMap || backgrounds.Count == 0)
            return;

        // Wraps round: with three backgrounds the index goes 0, 1, 2, 0. The first call shows
        // index 1, as the count starts from 0.
        backgroundIndex = (backgroundIndex + 1) % backgrounds.Count;
        StartFadeBackground(backgrounds[backgroundIndex]);
    }

    public void StartFadeBackground(BackgroundCollection target)
    {
        // The old carrier goes at once, so that two fades never write the same opacities and
        // light.
        fadeRoutineCarrier.OrNull()?.DestroyNow();
        fadeRoutineCarrier = RoutineUtil.StartRoutineOnCarrier(Fade(currentBackground ?? target, target), CarrierName).Object;
    }

    protected override void OnCreate()
    {
        cameraComponent ??= Object.Get<Camera>()!;
        currentBackground = normalBackgroundConfiguration ?? backgrounds.ElementAtOrDefault(backgroundIndex);
    }

    /// <summary>
    /// The fade runs on its own object and would outlive this component if it were not destroyed
    /// here.
    /// </summary>
    protected override void OnDestroy() => fadeRoutineCarrier.OrNull()?.Destroy();

    protected override void OnLateFrame()
    {
        if (!Parallax.Active)
            return;

        cameraComponent.Enabled = !IsShowingWorldMap;
        if (!cameraComponent.Enabled || Camera.Main is not { } main)
            return;

        cameraComponent.FieldOfView = main.FieldOfView;
        cameraComponent.ProjectionShift = main.ProjectionShift * parallaxStrength;
    }

    private void FadeUnlessCurrent(BackgroundCollection? target)
    {
        if (target is not null && target != currentBackground)
            StartFadeBackground(target);
    }

    private IEnumerator<Wait> Fade(BackgroundCollection previous, BackgroundCollection target)
    {
        currentBackground = target;
        for (var frame = 0; frame < FadeFrames; frame++)
        {
            // Light trails opacity by one frame: the first frame has 0.05 and 0, the last 1 and
            // 0.95. Light reaches 1 only after the probe texture is swapped below.
            Show(previous, target, opacity: (frame + 1f) / FadeFrames, light: (float)frame / FadeFrames);
            yield return Wait.Frame;
        }

        // A background without a probe texture keeps the one in use.
        lightProbes.ProbeTexture = target.ProbeTexture ?? lightProbes.ProbeTexture;
        if (lightProbes.Skybox is not null)
            lightProbes.Skybox = target.Skybox;

        Show(previous, target, opacity: 1, light: 1);
        fadeRoutineCarrier?.Destroy();
    }

    private void Show(BackgroundCollection previous, BackgroundCollection target, float opacity, float light)
    {
        previous.canvasGroup.Alpha = 1 - opacity;
        // Written after the previous one, so a background that fades from itself, as when none was
        // current, still ends fully visible.
        target.canvasGroup.Alpha = opacity;
        lightProbes.GlobalColor = Color.Lerp(previous.GlobalColor, target.GlobalColor, light);
        lightProbes.UpdateProbes();
    }

    /// <summary>A picture behind the rider and the light that goes with it.</summary>
    public sealed class BackgroundCollection
    {
        public RawImage background = null!;
        public CanvasGroup canvasGroup = null!;
        public Color GlobalColor = Color.White;
        public LightProbe? ProbeTexture;
        public Material? Skybox;
    }
}

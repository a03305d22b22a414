/*
 * Draws the background with a second camera that copies the main camera's movement, scaled by
 * MovementRatio, late in each frame. Lighting is global, so the two render handlers swap it:
 * LightBackground puts the background or editor probes in force before this camera draws, and
 * LightForeground brings back the track's probes afterwards. Both handlers are attached only while
 * the component is enabled.
 */
namespace Carvona.Game.Menus;

/// <summary>Draws the world behind the track in a light of its own, making a share of the main camera's movement.</summary>
public sealed class BackgroundCamera : SingleSceneSingleton<BackgroundCamera>
{
    private const float HalfTurn = 180;

    /// <summary>From 0 to 1; 0.5 keeps the main camera's field of view.</summary>
    public float FOVModifier = 0.5f;
    /// <summary>
    /// The share is taken per axis: 0 holds the background still along that axis, and 1 moves it as
    /// far as the main camera.
    /// </summary>
    public Vector3 MovementRatio;

    /// <summary>The height that an endless race has gained, which the background leaves out.</summary>
    public Vector3 Offset;
    public float VerticalLimit;
    public float LimitFalloff = 2;
    public LightProbes BackgroundProbes = null!;
    public LightProbes ForegroundProbes = null!;
    public LightProbes EditorBGProbes = null!;
    public Camera cameraComponent = null!;

    private Camera? cachedMainCamera;
    private bool lowendBackground;
    private Vector3 lastCachedCameraPosition;

    private static bool IsEditing => LevelManager.Exists && LevelManager.Instance is { IsLevelEditor: true, IsLevelEditorTesting: false };

    protected override void OnCreate()
    {
        SetInstance(this);
        cameraComponent ??= Object.Get<Camera>()!;
        if (BackgroundProbes is null || ForegroundProbes is null || EditorBGProbes is null)
        {
            Enabled = false;
            throw new InvalidOperationException("Need background, foreground and editor probes.");
        }

        lowendBackground = GameController.IsLowEndDevice;
    }

    protected override void OnEnable()
    {
        cachedMainCamera = Camera.Main;
        cameraComponent.BeforeRender += LightBackground;
        cameraComponent.AfterRender += LightForeground;
    }

    protected override void OnDisable()
    {
        cameraComponent.BeforeRender -= LightBackground;
        cameraComponent.AfterRender -= LightForeground;
    }

    protected override void OnLateFrame()
    {
        cameraComponent.Enabled = !LoadSceneLoader.IsLoading;
        if (!cameraComponent.Enabled)
            return;

        cachedMainCamera = cachedMainCamera.OrNull() ?? Camera.Main;
        // Low-end devices keep a still background. Elsewhere a change of position triggers the
        // update, and rotation and field of view are copied along with it.
        if (!lowendBackground && cachedMainCamera is { } main && main.Object.Position != lastCachedCameraPosition)
            Follow(main);
    }

    private void Follow(Camera main)
    {
        var (share, bias) = (main.FieldOfView / HalfTurn, FOVModifier);
        // The bias bends the angle but keeps it between 0 and 180. With a main field of view of 60
        // the share is 1/3: a modifier of 0.5 gives 60 again, and 0.75 gives 0.25 / (0.25 +
        // 0.1667) = 0.6, so 108.
        cameraComponent.FieldOfView = HalfTurn * share * bias / (share * bias + (1 - share) * (1 - bias));

        var position = (main.Object.Position - Offset) * MovementRatio;
        // The limit acts as a soft floor. With a limit of 0 and a falloff of 2, heights of 3, 0
        // and -3 become about 3.17, 1 and 0.17, so the camera glides towards the limit without a
        // jolt.
        Object.LocalPosition = position with { Y = AboveLimit(position.Y) };
        Object.LocalRotation = main.Object.Rotation;
        lastCachedCameraPosition = main.Object.Position;
    }

    /// <summary>limit + log(falloff ^ (height - limit) + 1), arranged so that the power cannot overflow at great heights.</summary>
    private float AboveLimit(float height) =>
        Math.Max(height, VerticalLimit) + MathF.Log(MathF.Pow(LimitFalloff, -MathF.Abs(height - VerticalLimit)) + 1, LimitFalloff);

    private void LightBackground()
    {
        if (!cachedMainCamera.Exists())
            return;

        // LightProbes applies its values in OnEnable, so this set must go off here for
        // LightForeground to put it in force again by enabling it.
        ForegroundProbes.Enabled = false;
        (IsEditing ? EditorBGProbes : BackgroundProbes).Enabled = true;
    }

    private void LightForeground()
    {
        EditorBGProbes.Enabled = false;
        BackgroundProbes.Enabled = false;
        ForegroundProbes.Enabled = true;
        if (cameraComponent.Target is { } picture)
            Overlay.Fill(picture);
    }
}

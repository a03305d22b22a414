/*
 * Turns pointer gestures into movements of the race camera while photo mode holds it. DetachCamera
 * borrows the camera and disables MainCamera. OnDrag and OnScroll then pass their input to Rotate,
 * Roll, Zoom or Translate, which move the camera's object directly. ReattachCamera gives it back,
 * either at once or, for a kept view, through a routine that waits for the race to go on. The
 * field camera is non-null just while the camera is held, and the gesture handlers depend on that.
 */
namespace Carvona.Game.Menus;

/// <summary>An unseen surface on which drags, pinches and the wheel fly a camera.</summary>
public sealed class ScreenshotModeInput : Graphic, IDragTarget, IScrollTarget
{
    /// <summary>
    /// A drag of 1080 pixels turns the camera by 150 degrees.
    /// </summary>
    private const float DegreesPerPixel = 0.1388889f;
    /// <summary>
    /// A drag of 1080 pixels moves the camera by 20 metres at a SensitivityScale of 1.
    /// </summary>
    private const float MetresPerPixel = 0.018518519f;
    private const float MetresPerZoomStep = 0.9f;
    private const float ZoomStepsPerScreenHeight = 10;

    /// <summary>Of the screen's height. Nearer to the centre, the angle jumps about.</summary>
    private const float RollDeadZone = 0.1f;

    [MayBeAbsent] public MainCamera? MainCamera;
    public float SensitivityScale = 1;
    public bool KeepTransformOnReattach;

    private Camera? camera;
    private Pose? followPose;
    private RoutineUtil.Carrier? keptViewWatch;
    private Vector2 lastPosition;
    private int previousTouchCount;

    public ModifierButton? RotateModifierButton { get; set; }

    public ModifierButton? RollModifierButton { get; set; }

    /// <summary>The free camera's object, while photo mode holds it.</summary>
    public SceneObject? Eye => camera?.Object;

    /// <summary>
    /// Valid only between DetachCamera and ReattachCamera, and throws otherwise. OnDrag and
    /// OnScroll test camera before they get here.
    /// </summary>
    private SceneObject FreeEye => camera!.Object;

    /// <summary>
    /// Gives the angle around the screen's centre, from -180 to 180 degrees. A point 100 pixels
    /// from the centre along positive Y gives 90.
    /// </summary>
    public static float ComputeRollInput(Vector2 screenPoint)
    {
        Vector2 fromCentre = screenPoint - Display.Size / 2;
        return float.RadiansToDegrees(MathF.Atan2(fromCentre.Y, fromCentre.X));
    }

    /// <summary>Stops the race camera following its ride, and remembers where it was, the race standing still meanwhile.</summary>
    public void DetachCamera()
    {
        if (camera is not null || MainCamera is null)
            return;
        camera = MainCamera.Camera;
        // Already disabled when an earlier view was kept and the race is still paused. Returning
        // here preserves the first followPose, so a reset still leads back to the ride and not to
        // the kept view.
        if (!MainCamera.Enabled)
            return;
        followPose = new Pose(FreeEye.Position, FreeEye.Rotation);
        MainCamera.Enabled = false;
    }

    /// <summary>A view that is kept stays until the race goes on, which takes the camera back to the ride.</summary>
    public void ReattachCamera()
    {
        if (camera is null)
            return;
        // The reset must come before camera is cleared, because it moves the camera through
        // FreeEye.
        if (!KeepTransformOnReattach)
            ResetCamera();
        camera = null;
        // Ends the watch of an earlier kept view, so two never wait at once.
        keptViewWatch.OrNull()?.Object.Destroy();
        if (KeepTransformOnReattach)
            keptViewWatch = RoutineUtil.StartRoutineOnCarrier(FollowOnceRacing(), "ScreenshotModeInput :: KeptView");
        else
            Follow();
    }

    public void ResetCamera()
    {
        if (followPose is { } pose)
            (FreeEye.Position, FreeEye.Rotation) = (pose.Position, pose.Rotation);
    }

    /// <summary>
    /// Turns about the camera's own axes, first up and then right. SensitivityScale does not apply
    /// to turning.
    /// </summary>
    public void Rotate(Vector2 pixels) => FreeEye.Rotation =
        Quaternion.AngleAxis(pixels.Y * DegreesPerPixel, FreeEye.Right)
            * Quaternion.AngleAxis(-pixels.X * DegreesPerPixel, FreeEye.Up) * FreeEye.Rotation;

    public void Roll(float degrees) => FreeEye.Rotation = Quaternion.AngleAxis(-degrees, FreeEye.Forward) * FreeEye.Rotation;

    /// <summary>
    /// Two steps at a scale of 1 move the camera 1.8 metres forward, and negative steps move it
    /// back.
    /// </summary>
    public void Zoom(float steps) => FreeEye.Position += FreeEye.Forward * (steps * MetresPerZoomStep * SensitivityScale);

    /// <summary>
    /// The camera moves against the drag, so the picture seems to follow the pointer.
    /// </summary>
    public void Translate(Vector2 pixels) =>
        FreeEye.Position -= (FreeEye.Right * pixels.X + FreeEye.Up * pixels.Y) * (MetresPerPixel * SensitivityScale);

    public void OnBeginDrag(PointerEvent e) => lastPosition = e.Position;

    public void OnDrag(PointerEvent e)
    {
        // The position and touch count are recorded even without a camera, so the first drag after
        // detaching does not jump.
        if (camera is not null)
            Follow(e.Position);
        (lastPosition, previousTouchCount) = (e.Position, Touches.All.Length);
    }

    public void OnScroll(PointerEvent e)
    {
        // Rounds away from zero, so a small turn of the wheel still counts: 0.2 gives 1, -1.5
        // gives -2, and 0 stays 0.
        if (camera is not null)
            Zoom(MathF.CopySign(MathF.Ceiling(MathF.Abs(e.ScrollDelta.Y)), e.ScrollDelta.Y));
    }

    /// <summary>
    /// The change in distance between two fingers since their last positions: from 100 to 130
    /// pixels gives 30, and closing gives a negative value.
    /// </summary>
    private static float Spread(Touch first, Touch second) => Vector2.Distance(first.Position, second.Position)
        - Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);

    private void Follow(Vector2 position)
    {
        // The order sets the priority: turning beats rolling, and both beat a pinch. Moving needs
        // the same touch count as at the last drag, so lifting one finger of a pinch does not make
        // the camera leap.
        if (RotateModifierButton is { Held: true } || Keyboard.IsDown(Key.Shift))
            Rotate(position - lastPosition);
        else if (RollModifierButton is { Held: true } || Keyboard.IsDown(Key.Control))
            RollTo(position);
        else if (Touches.All is [var first, var second])
            Zoom(Spread(first, second) / Display.Height * ZoomStepsPerScreenHeight);
        else if (Touches.All.Length <= 1 && Touches.All.Length == previousTouchCount)
            Translate(position - lastPosition);
    }

    private void RollTo(Vector2 position)
    {
        // Crossing from 179 to -179 degrees gives a difference of -358, which is the same rotation
        // as 2, so the wrap needs no correction.
        if (Vector2.Distance(position, Display.Size / 2) > RollDeadZone * Display.Height)
            Roll(ComputeRollInput(position) - ComputeRollInput(lastPosition));
    }

    private void Follow()
    {
        MainCamera?.Enabled = true;
        followPose = null;
    }

    private IEnumerator<Wait> FollowOnceRacing()
    {
        // Also ends when the camera is detached again or MainCamera is gone. The test below then
        // keeps a newly detached camera from being pulled back to the ride.
        yield return Wait.Until(() => !GameController.IsPaused || camera is not null || !MainCamera.Exists());
        if (camera is null)
            Follow();
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}

namespace Carvona.Game.Rider;

/// <summary>Merges keys, on-screen buttons and tilt into what the rider is asked to do.</summary>
public sealed class InputController : Singleton<InputController>
{
    private const float TiltLimit = 0.8f;
    private const float TiltGain = 2;
    private const int DriveLesson = 3, FirstLeanLesson = 4, SecondLeanLesson = 5, PowerupLesson = 14;

    // Set and cleared by the screens that own the buttons.
    public bool menuMoveBackward;
    public bool menuMoveForward;
    public bool menuRotateLeft;
    public bool menuRotateRight;
    public bool menuPowerupUsed;
    public bool menuPowerupUsedTutorial;
    public bool menuPressedMenu;

    private readonly CarvonaActionSet actionSet = new();
    private bool controlsEnabled;
    private bool isTiltEnabled;
    private float previousTiltValue;

    /// <summary>1 forwards, -1 backwards.</summary>
    public float Movement { get; private set; }

    /// <summary>Positive leans forwards. Tilt can take it beyond 1.</summary>
    public float Rotation { get; private set; }

    public bool DidPressPowerup { get; private set; }

    public bool DidPressMenu { get; private set; }

    public void SetControls(bool enabled) => controlsEnabled = enabled;

    public void SetTilt(bool tiltInputEnabled) => isTiltEnabled = tiltInputEnabled;

    public void ResetInput()
    {
        (Movement, Rotation, DidPressPowerup) = (0, 0, false);
        if (Tutorial.Step != PowerupLesson)
            menuPowerupUsed = false;
    }

    public void ResetMenuInput(bool shouldResetButtons)
    {
        DidPressMenu = menuPressedMenu = false;
        if (shouldResetButtons)
            menuPowerupUsed = menuPowerupUsedTutorial = menuMoveBackward = menuMoveForward = menuRotateLeft = menuRotateRight = false;
    }

    protected override void OnPhysicsStep() => UpdateInput();

    /// <summary>No physics step runs during a pause.</summary>
    protected override void OnFrame()
    {
        // While the race takes the keys, the pad's first button is the turbo's, as Space is; otherwise it presses.
        Gamepad.FirstButton = controlsEnabled && !GameController.IsPaused ? Key.Space : Key.Enter;
        if (GameController.IsPaused)
            UpdateInput();
    }

    private void UpdateInput()
    {
        var movement = Axis(menuMoveBackward || actionSet.MoveBackwardPressed, menuMoveForward || actionSet.MoveForwardPressed);
        var rotation = Axis(menuRotateLeft || actionSet.RotateLeftPress, menuRotateRight || actionSet.RotateRightPress) + ReadTilt();
        DidPressMenu = actionSet.MenuPressed || menuPressedMenu;
        if (controlsEnabled)
        {
            // The tutorial fires its one turbo through its own button, so nothing may spend it before.
            bool didPressPowerup = !Tutorial.IsActive && (actionSet.ActivatePowerupPressed || menuPowerupUsed);
            (Movement, Rotation, DidPressPowerup) = (movement, rotation, didPressPowerup);
            return;
        }

        ResetInput();
        EndLesson(DriveLesson, "step_3", movement);
        EndLesson(FirstLeanLesson, "step_4", rotation);
        EndLesson(SecondLeanLesson, "step_5", rotation);
    }

    private static float Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);

    private static void EndLesson(int step, string key, float input)
    {
        if (input != 0 && Tutorial.Step == step && Tutorial.Instance.IsShowing(key))
            Tutorial.Instance.HideStep(key);
    }

    /// <summary>While the device is tipped beyond the limit, the last reading inside it stands, without the gain.</summary>
    private float ReadTilt()
    {
        if (!isTiltEnabled)
            return 0;

        var tilt = Sensors.Acceleration.X;
        if ((tilt > TiltLimit && previousTiltValue < TiltLimit) || (tilt < -TiltLimit && previousTiltValue > -TiltLimit))
            return previousTiltValue;

        previousTiltValue = tilt;
        return tilt * TiltGain;
    }
}

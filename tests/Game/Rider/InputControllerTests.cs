/*
 * Checks how keys, on-screen buttons, tilt and a gamepad become movement and rotation or key
 * presses. The constructor starts a race, since what a gamepad button means depends on whether a
 * race is running. Input is set on the host or the controller, and frames must run before the
 * result can be read.
 */
using Carvona.Engine.Platform;

namespace Carvona.Tests.Game.Rider;

public class InputControllerTests : RidingTest
{
    private static InputController Controls => InputController.Instance;

    public InputControllerTests() => StartRace(route => Flat(route, 20));

    [Fact]
    public void KeysAndButtonsAddUpAndOppositesCancel()
    {
        Host.SetKey(Key.Up, true);
        Host.SetKey(Key.Left, true);
        RunFrames();
        Assert.Equal((1, -1), (Controls.Movement, Controls.Rotation));

        // Backward and right are the opposites of the held keys: 1 and -1 each meet their
        // counterpart and give 0.
        Controls.menuMoveBackward = Controls.menuRotateRight = true;
        RunFrames();
        Assert.Equal((0, 0), (Controls.Movement, Controls.Rotation));

        // The keys are still held. Clearing the buttons first ends the cancelling, so the zeros
        // below can only come from the controls being switched off.
        Controls.ResetMenuInput(shouldResetButtons: true);
        Controls.SetControls(false);
        RunFrames();
        Assert.Equal((0, 0), (Controls.Movement, Controls.Rotation));
    }

    // SDL's numbers of the pad's lowest and top face buttons.
    private const int FirstButton = 0, TopButton = 3;

    private readonly GamepadKeys pad = new();

    [Fact]
    public void TheGamepadsFirstButtonFiresTheTurboInARaceAndPressesInTheMenus()
    {
        var powerups = GameController.PlayerData.Powerups;
        int turbos = powerups.GetPowerupCount(RewardIdentifiers.POWERUP_TURBO);

        Host.SetKey(Key.Up, true);
        RunFrames();
        PressPad(FirstButton);
        Assert.Equal(turbos - 1, powerups.GetPowerupCount(RewardIdentifiers.POWERUP_TURBO));

        // Ending the race changes the meaning of the same button: it no longer fires the turbo but
        // arrives as Enter.
        Level.StopGame(GameState.Finished);
        RunFrames();
        Assert.Equal(Key.Enter, PressPad(FirstButton));
    }

    [Fact]
    public void TheGamepadsTopButtonOpensTheSuperPrizeInARaceAsEnterDoes()
    {
        var hud = Level.gameHUDViewController!;
        Host.SetKey(Key.Up, true);
        RunFrames();

        Assert.Equal(Key.Enter, PressPad(TopButton));
        // The view needs time to open; the race must then be paused with the prize on top of the
        // HUD's navigation.
        Run(1);
        Assert.Equal(GameState.Paused, Level.GameState);
        Assert.Same(hud.superPrizeView, hud.NavigationController!.TopViewController);
    }

    /// <summary>
    /// Within the limit the rotation is twice the reading, so 0.7 gives 1.4. Beyond it the last
    /// reading comes back as it stood: 0.9 and 1 both give 0.7, and 0.6 is doubled again. In the
    /// third case no reading within the limit came first, and 0.8 and 0.9 are doubled as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.7f, 0.9f, 1, 0.6f }, new[] { 1, 1.4f, 0.7f, 0.7f, 1.2f })]
    [InlineData(new[] { -0.5f, -0.9f }, new[] { -1, -0.5f })]
    [InlineData(new[] { 0.8f, 0.9f }, new[] { 1.6f, 1.8f })]
    public void TiltBeyondTheLimitHoldsTheLastReading(float[] readings, float[] expected)
    {
        Controls.SetTilt(true);

        // The readings go through one controller in order, as each result may rest on the reading
        // before it.
        Assert.Equal(expected, Array.ConvertAll(readings, reading =>
        {
            Host.Acceleration = new Vector3(reading, 0, 0);
            RunFrames();
            return Controls.Rotation;
        }));
    }

    /// <summary>
    /// Injects press and release together, then runs two frames for the game to act on them.
    /// Returns the key of the first event, the press; Peek throws if the button produced no event.
    /// </summary>
    private Key PressPad(int button)
    {
        Queue<HostEvent> events = [];
        pad.SetButton(1, button, true, events);
        pad.SetButton(1, button, false, events);
        foreach (var e in events)
            Host.Inject(e);
        RunFrames(2);
        return events.Peek().Key;
    }
}

/*
 * Feeds key, mouse and focus events to the host and checks what the devices report frame by frame.
 */
namespace Carvona.Tests.Engine.Input;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_a_press_and_then_a_release_each_at_its_own_place()
    {
        // All four events arrive before one frame, yet the release must wait for the next, or the
        // tap would go unseen.
        Host.SetKey(Key.Up, true);
        Host.SetMouse(new Vector2(10f), true);
        Host.SetKey(Key.Up, false);
        Host.SetMouse(new Vector2(20f), false);

        RunFrames();
        Assert.True(Keyboard.WentDown(Key.Up) && Keyboard.IsDown(Key.Up) && Mouse.WentDown());
        Assert.Equal(new Vector2(10f), Mouse.Position);

        RunFrames();
        Assert.True(Keyboard.WentUp(Key.Up) && Mouse.WentUp());
        Assert.Equal(new Vector2(20f), Mouse.Position);
    }

    [Fact]
    public void A_repeat_is_no_new_press_and_losing_the_focus_releases_the_keys()
    {
        Host.SetKey(Key.Left, true);
        // A second down without an up between them counts as a repeat, which WasStruck reports and
        // WentDown does not.
        Host.SetKey(Key.Left, true);
        RunFrames(2);
        Assert.True(Keyboard.WasStruck(Key.Left) && !Keyboard.WentDown(Key.Left));

        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        RunFrames();
        Assert.False(Keyboard.IsDown(Key.Left) || App.HasFocus);
    }
}

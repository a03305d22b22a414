/*
 * Turns a player's actions into mouse, key and host events on the scripted host, and runs frames
 * after each so that the game can react. Actions by name first wait through Sight for a place on
 * the screen, then work like those by position. The pointer's last place is remembered between
 * calls, so a Release happens wherever the last move ended.
 */
namespace Carvona.Tools;

/// <summary>What a player does, always through real input.</summary>
public sealed class Hands(GameRun game)
{
    private const int FramesHeld = 3;
    private const float StillPixels = 2f;

    private Vector2 pointer;

    public void Click(string name) => Click(AwaitReach(name));

    public void Click(Vector2 place)
    {
        Press(place);
        Release();
    }

    public void Press(string name) => Press(AwaitReach(name));

    public void Release()
    {
        game.Host.SetMouse(pointer, isDown: false);
        game.Frames(2);
    }

    public void MoveTo(Vector2 place, float seconds = 0f)
    {
        var from = pointer;
        // At least one frame, so a move of 0 seconds jumps straight to the place; half a second at
        // 60 frames a second takes 30 steps. The last step has a fraction of 1 and ends exactly on
        // the place.
        var frames = Math.Max(Scalar.CeilToInt(seconds * App.FrameRate), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Host.MoveMouse(pointer = Vector2.Lerp(from, place, (float)frame / frames));
            game.Frames();
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Scroll(Vector2 place, float notches)
    {
        MoveTo(place);
        game.Host.Inject(new HostEvent(HostEventKind.Scroll) { Scroll = new Vector2(0f, notches) });
        game.Frames();
    }

    /// <summary>
    /// The key is down for four frames, one run by Hold and three here, and one more frame follows
    /// its release.
    /// </summary>
    public void Tap(Key key)
    {
        Hold(key, isDown: true);
        game.Frames(FramesHeld);
        Hold(key, isDown: false);
    }

    public void Hold(Key key, bool isDown)
    {
        game.Host.SetKey(key, isDown);
        game.Frames();
    }

    public void Send(HostEvent hostEvent)
    {
        game.Host.Inject(hostEvent);
        game.Frames();
    }

    /// <summary>Waits until the named thing can be reached and has stopped moving.</summary>
    public Vector2 AwaitReach(string name)
    {
        Vector2? place = null;
        game.Until(() =>
        {
            // Compares the places found by two checks in a row, a frame apart. The first check has
            // nothing to compare with, and losing sight of the thing starts the wait over, so at
            // least one frame passes before a click.
            var before = place;
            place = Sight.Reach(name);
            return before is not null && place is not null && Vector2.Distance(before.Value, place.Value) < StillPixels;
        }, $"a click to reach {name}");
        return place!.Value;
    }

    /// <summary>
    /// Waits only until the thing is found; unlike AwaitReach, it accepts one that is still moving.
    /// </summary>
    public Vector2 AwaitPlace(string name)
    {
        game.Until(() => Sight.Locate(name) is not null, name);
        return Sight.Locate(name)!.Value;
    }

    private void Press(Vector2 place)
    {
        MoveTo(place);
        game.Host.SetMouse(place, isDown: true);
        game.Frames(FramesHeld);
    }
}

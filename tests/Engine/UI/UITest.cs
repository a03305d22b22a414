/*
 * Gives interface tests a canvas to build on and shorthand for making widgets and feeding input.
 * The constructor creates Root before a test body runs. Box is the base of Widget, and the input
 * helpers change the simulated host and then run frames, because the interface sees the input only
 * when a frame runs.
 */
namespace Carvona.Tests.Engine.UI;

/// <summary>An empty screen canvas in a 1280x720 window, where a canvas unit is a pixel.</summary>
public abstract class UITest : EngineTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected UITest() => Root = NewCanvas().Object;

    protected SceneObject Root { get; }

    protected static Canvas NewCanvas(int order = 0) => SceneObject.Spawn("Canvas").Add(new Canvas { SortOrder = order });

    /// <summary>A box whose centre is (x, y) from its parent's.</summary>
    protected static SceneObject Box(SceneObject parent, float width = 0, float height = 0, float x = 0, float y = 0)
    {
        var box = SceneObject.Spawn("Box", parent);
        (box.Rect.Size, box.Rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return box;
    }

    /// <summary>
    /// With returns the object and Add the component, so the chain ends in the control itself.
    /// </summary>
    protected static T Widget<T>(SceneObject parent, float x = 0, float y = 0, float width = 100, float height = 50)
        where T : Control, new() => Box(parent, width, height, x, y).With(new Image()).Add<T>();

    /// <summary>
    /// Adds the error in position to the error in size, so both together must stay under 0.05
    /// units.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Size - actual.Size).Length() < 0.05f, $"{expected} but was {actual}");

    protected void Click(UIElement element) => Click(element.Rect.ScreenBounds.Center);

    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
            PressKey(key);
    }

    protected void Drag(Vector2 from, Vector2 by, bool release = true)
    {
        const int Steps = 10;
        Host.SetMouse(from, true);
        RunFrames();
        for (var i = 1; i <= Steps; i++)
        {
            // One frame for each tenth of the way: a drag by 300 pixels moves 30 at a time.
            Host.MoveMouse(from + by * i / Steps);
            RunFrames();
        }

        // Without the release the mouse button stays down, and the caller decides how the press
        // ends.
        if (release)
            Host.SetMouse(from + by, false);
        RunFrames();
    }

    protected void TurnWheel(Vector2 at, float notches)
    {
        // The mouse moves first, so that the wheel acts on what lies at that point.
        Host.MoveMouse(at);
        Host.Inject(new HostEvent(HostEventKind.Scroll) { Scroll = new Vector2(0, notches) });
        RunSeconds(0.3f);
    }
}

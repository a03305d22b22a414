/*
 * Checks which object receives clicks, drags and touches, and in what order. Handlers write words
 * into the shared list heard, and the tests compare that list with the expected sequence. Counted
 * hooks a button's click to the list, while the small components at the end record clicks and
 * drags on plain objects. The test framework makes a new instance for each test case, so the list
 * starts empty each time.
 */
namespace Carvona.Tests.Engine.UI;

public class PointerTests : UITest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickOnAChildReachesTheButtonAndListenersOnTheWay()
    {
        var button = Counted(Widget<Button>(Root));
        button.StateChanged += () => heard.Add(button.State.ToString());
        // The child's image lies over the button's middle, so the click lands on the child first
        // and has to travel up to the button.
        Box(button.Object, 20, 20).With(new Image(), new Listener(heard));

        Click(Middle);
        Host.MoveMouse(Vector2.Zero);
        RunFrames();

        // The button is back to Hovered before the click is reported, and the listener on the
        // child hears it before the button does. The final Normal comes from moving the mouse to
        // the corner.
        Assert.Equal(["Hovered", "Pressed", "Hovered", "listener", "click", "Normal"], heard);
    }

    [Fact]
    public void APressThatSlidesOffOrLosesTheWindowIsNoClick()
    {
        var button = Counted(Widget<Button>(Root));
        Drag(Middle, new Vector2(200, 0));
        // Holds the button down without letting go, so that the loss of the window arrives in the
        // middle of a press.
        Drag(Middle, Vector2.Zero, release: false);
        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        RunFrames();

        Assert.Empty(heard);
        Assert.NotEqual(ControlState.Pressed, button.State);
    }

    [Theory]
    [InlineData("disabled", "")]
    [InlineData("group disabled", "")]
    [InlineData("group lets through", "behind")]
    [InlineData("faded out", "")]
    [InlineData("raycaster off", "behind")]
    [InlineData("clipped", "behind")]
    [InlineData("scaled to nothing", "behind")]
    [InlineData("sorted back", "behind")]
    [InlineData("nested further back", "behind")]
    [InlineData("nothing", "front")]
    public void WhatStandsInTheWayDecidesWhoIsClicked(string obstacle, string expected)
    {
        var canvas = NewCanvas(order: 5);
        // The panel covers only x 30 to 50 right of the middle, while the front button is shifted
        // back to sit exactly on the middle. A clipper on the panel therefore cuts the button away
        // at the clicked point.
        var panel = Box(canvas.Object, 20, 20, x: 40);
        var front = Counted(Widget<Button>(panel, x: -40), "front");
        // Lies at the same spot on a canvas of order 0. An empty expectation means that the front
        // button still blocks the click without reacting, and "behind" means that the click passes
        // through.
        Counted(Widget<Button>(Root), "behind");
        switch (obstacle)
        {
            case "disabled": front.Interactable = false; break;
            case "group disabled": panel.Add(new CanvasGroup { Interactable = false }); break;
            case "group lets through": panel.Add(new CanvasGroup { BlocksRaycasts = false }); break;
            case "faded out": panel.Add(new CanvasGroup { Alpha = 0 }); break;
            case "raycaster off": canvas.Raycaster.Enabled = false; break;
            case "clipped": panel.Add<Clipper>(); break;
            case "scaled to nothing": panel.LocalScale = Vector3.Zero; break;
            case "sorted back": canvas.SortOrder = -1; break;
            case "nested further back": panel.Add(new Canvas { Mode = CanvasMode.Nested, SortOrder = -1 }); break;
        }

        // The lookup has to agree with the real click: it names the front button only in the row
        // without an obstacle.
        Assert.Equal(expected == "front", UIEvents.ClickTargetAt(Middle) == front.Object);
        Click(Middle);
        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void ADragStaysWithItsElementAndDropsOnAnother()
    {
        Box(Root, 100, 100).With(new Image(), new Dragged("piece", heard));
        Box(Root, 100, 100, x: 300).With(new Image(), new Dragged("bin", heard));

        // Five pixels must not count as a drag. Had it begun, "piece ends" would be heard before
        // the bin takes its drop and the order below would differ.
        Drag(Middle, new Vector2(5, 0));
        Drag(Middle, new Vector2(300, 0));

        // Each step of the drag reports a move, so Distinct folds the repeats and keeps the order
        // of first appearance. The bin hears nothing but the drop, although the pointer moves
        // across it.
        Assert.Equal(["piece begins", "piece moves", "bin takes drop", "piece ends"], heard.Distinct());
    }

    [Fact]
    public void TwoFingersHoldTwoButtons()
    {
        var (left, right) = (Widget<Button>(Root, x: -200), Widget<Button>(Root, x: 200));
        Host.Inject(new HostEvent(HostEventKind.TouchDown) { Finger = 1, Position = left.Rect.ScreenBounds.Center });
        Host.Inject(new HostEvent(HostEventKind.TouchDown) { Finger = 2, Position = right.Rect.ScreenBounds.Center });
        // Finger 1 is lifted before any frame has run. The press must still show for one round,
        // and the release takes effect in the next, so a very quick tap is not lost.
        Host.Inject(new HostEvent(HostEventKind.TouchUp) { Finger = 1, Position = left.Rect.ScreenBounds.Center });
        RunFrames();
        Assert.Equal((ControlState.Pressed, ControlState.Pressed), (left.State, right.State));

        RunFrames();
        Assert.Equal((ControlState.Normal, ControlState.Pressed), (left.State, right.State));
    }

    [Fact]
    public void A3DObjectIsClickedOnlyWhereNoCanvasCoversIt()
    {
        SceneObject.Spawn("Camera").With(new Camera(), new ColliderPicker());
        var ball = SceneObject.Spawn("Ball");
        ball.Position = new Vector3(0, 0, 5);
        ball.With(new SphereCollider { Radius = 2 }, new Clicked(heard));
        // Covers 25 pixels to each side of the middle, so a click there hits the image, and one 60
        // pixels to the right misses it but still meets the ball.
        Box(Root, 50, 50).Add<Image>();
        RunFrames(3);

        Click(Middle);
        Assert.Empty(heard);
        Click(Middle + new Vector2(60, 0));
        Assert.Single(heard);
    }

    [Fact]
    public void AHandlerThatThrowsOrDestroysItsScreenLeavesTheRestWorking()
    {
        var doomed = Widget<Button>(Root);
        // Handlers run in the order they were added, so the button is already destroyed when the
        // second one throws. The single log entry shows that the second handler was still reached.
        doomed.Clicked += doomed.Object.DestroyNow;
        doomed.Clicked += () => throw new InvalidOperationException();
        var other = Counted(Widget<Button>(Root, x: 200));

        Click(doomed);
        Click(other);

        Assert.Equal(["click"], heard);
        Assert.Single(TakeLog());
    }

    private Button Counted(Button button, string word = "click")
    {
        button.Clicked += () => heard.Add(word);
        return button;
    }

    private class Clicked(List<string> heard) : Component, IClickTarget
    {
        public void OnPointerClick(PointerEvent e) => heard.Add("listener");
    }

    /// <summary>
    /// The passive marker lets this component hear a click without keeping it from the button above
    /// it.
    /// </summary>
    private sealed class Listener(List<string> heard) : Clicked(heard), IPassiveTarget;

    /// <summary>
    /// Takes both roles, so any such object can be dragged and can also receive a drop. The name
    /// tells in the list which one was called.
    /// </summary>
    private sealed class Dragged(string name, List<string> heard) : Component, IDragTarget, IDropTarget
    {
        public void OnBeginDrag(PointerEvent e) => heard.Add($"{name} begins");

        public void OnDrag(PointerEvent e) => heard.Add($"{name} moves");

        public void OnEndDrag(PointerEvent e) => heard.Add($"{name} ends");

        public void OnDrop(PointerEvent e) => heard.Add($"{name} takes drop");
    }
}

/*
 * Drives toggles, a slider and a text field with simulated mouse, keys and text, and checks the
 * values and events that result.
 */
namespace Carvona.Tests.Engine.UI;

public class ControlTests : UITest
{
    [Fact]
    public void OneToggleOfAGroupStaysOnWhileALoneOneFlips()
    {
        var group = Root.Add<ToggleGroup>();
        var (a, b, lone) = (Widget<Toggle>(Root, x: -200), Widget<Toggle>(Root), Widget<Toggle>(Root, x: 200));
        a.Group = b.Group = group;
        var changes = new List<bool>();
        a.ValueChanged += changes.Add;

        foreach (var toggle in new[] { a, a, b, lone, lone })
            Click(toggle);

        // The second click leaves a on and raises nothing; clicking b then turns a off.
        Assert.Equal([true, false], changes);
        Assert.Equal((true, false), (b.IsOn, lone.IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEndsAndStepsByKey()
    {
        var slider = Widget<Slider>(Root, width: 200);
        slider.Handle = Box(slider.Object, 20, 20).Rect;

        Drag(Middle + new Vector2(50, 0), new Vector2(4, 0));
        // The pointer ends 54 right of the centre of a 200-wide slider: 154 / 200 = 0.77.
        Assert.Equal(0.77f, slider.Value, 0.001);
        Assert.Equal(694, slider.Handle.ScreenBounds.Center.X, 0.01);

        Drag(Middle, new Vector2(400, 100));
        Press(Key.Left, Key.Left);
        // The drag past the end stops at 1, and two key steps take off 0.05 each.
        Assert.Equal(0.9f, slider.Value, 0.001);
    }

    [Fact]
    public void ATextFieldIsTypedInEditedPastedIntoAndSubmitted()
    {
        var input = Widget<TextInput>(Root, width: 300);
        (input.Label, input.MaxLength) = (Box(input.Object, 300, 50).Add<Label>(), 8);
        input.Filter = character => char.IsAsciiLetterOrDigit(character) ? char.ToUpperInvariant(character) : null;
        string? submitted = null;
        input.Submitted += text => submitted = text;

        Type("unheard");
        Click(input);
        Type("ab-cd");
        Press(Key.Left, Key.Backspace, Key.Space);
        // The filter drops the hyphen and raises the case, giving ABCD; Left and Backspace then
        // remove the C.
        Assert.Equal(("ABD", true, null), (input.Label.Text, Host.WantsText, submitted));

        Host.ClipboardText = " 123456789\n";
        Host.SetKey(Key.Control, true);
        Press(Key.V, Key.Enter);
        // The cursor stands after AB, and beside the three characters already there only 5 of the
        // pasted digits fit in 8.
        Assert.Equal("AB12345D", submitted);

        Click(Vector2.Zero);
        Assert.False(Host.WantsText);
    }

    private void Type(string text)
    {
        Host.Inject(new HostEvent(HostEventKind.Text) { Text = text });
        RunFrames();
    }
}

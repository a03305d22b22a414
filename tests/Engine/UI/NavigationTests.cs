/*
 * Checks how arrow, Space and Enter keys move and use the focus among buttons. Tests place buttons
 * by offset from their parent's centre, feed keys through the simulated host, let frames run, and
 * then read the state of the controls. Selection and visible focus are separate here: a button can
 * be selected while ShowsFocus is false, and the first key then only reveals the focus. Several
 * key sequences below count that revealing press, so adding or dropping one shifts the steps after
 * it.
 */
namespace Carvona.Tests.Engine.UI;

public class NavigationTests : UITest
{
    [Fact]
    public void ArrowsStartAtTheTopOfAMenuAndPassOverWhatCannotBeUsed()
    {
        var menu = Box(Root).With(new ColumnLayout { Spacing = 10 });
        var buttons = Enumerable.Range(0, 5).Select(_ => Widget<Button>(menu)).ToArray();
        var aside = Widget<Button>(Root, x: 400, y: 60);
        buttons[1].Interactable = false;
        buttons[2].IsNavigable = false;
        // Buttons 1, 2 and 3 are each ruled out in a different way (disabled, not navigable,
        // invisible through their group), which leaves 0 and 4 as the stops in this column.
        buttons[3].Object.Add(new CanvasGroup { Alpha = 0 });

        Press(Key.Down);
        Assert.Equal(ControlState.Focused, buttons[0].State);
        // Two presses for one reachable button: after 4 there is nothing further down, so the
        // extra press must leave the selection there.
        Press(Key.Down, Key.Down);
        Assert.True(buttons[4].IsSelected);
        Press(Key.Right);
        Assert.True(aside.ShowsFocus);
    }

    [Fact]
    public void TheKeysEnterAListBelowThoughItsButtonsSitOffToOneSide()
    {
        var tab = Widget<Button>(Root, x: -200, y: 250, width: 260, height: 60);
        var aside = Widget<Button>(Root, x: -450, y: -100);
        var list = Box(Root, 800, 400, x: 100).Add(new ScrollView());
        list.Content = Box(list.Object, 800, 400).Rect;
        // The list's centre is at x 100, so these buttons sit at x 450, far right of the tab at
        // -200. The button at -450 is nearer sideways but much lower, and Down must still prefer
        // the list.
        var (top, lower) = (Widget<Button>(list.Content.Object, x: 350, y: 170), Widget<Button>(list.Content.Object, x: 350, y: 0));
        RunFrames();

        tab.Select();
        // Select leaves the focus hidden, so the first Down only shows it on the tab and the
        // second enters the list.
        Press(Key.Down, Key.Down);
        Assert.True(top.IsSelected);
        Press(Key.Down);
        Assert.True(lower.IsSelected);
        Press(Key.Left);
        Assert.True(aside.IsSelected);
    }

    [Fact]
    public void SpaceFirstShowsTheFocusOnTheMainActionAndThenPressesIt()
    {
        var pressed = new List<string>();
        var (other, main) = (Widget<Button>(Root, y: 100), Widget<Button>(Root));
        // The default button gets the first focus although the other one lies higher on the
        // screen.
        main.IsDefault = true;
        main.Clicked += () => pressed.Add("main");
        other.Clicked += () => pressed.Add("other");
        RunFrames();

        Press(Key.Space);
        Assert.True(main.ShowsFocus);
        Assert.Empty(pressed);
        Press(Key.Space);
        Assert.Equal(["main"], pressed);
    }

    [Fact]
    public void TheFocusShowsOnlyWhileKeysAreInUse()
    {
        var (upper, lower) = (Widget<Button>(Root, y: 100), Widget<Button>(Root));
        upper.Select();
        RunFrames();
        Assert.False(upper.ShowsFocus);

        Press(Key.Down);
        Assert.True(upper.ShowsFocus);

        Click(lower);
        Assert.False(upper.ShowsFocus || lower.ShowsFocus);
    }

    [Fact]
    public void APopupKeepsTheKeysFromWhatItCovers()
    {
        var pressed = new List<string>();
        var play = Widget<Button>(Root, y: -200);
        play.Clicked += () => pressed.Add("play");
        // Puts the visible focus on the button that the popup then covers.
        Press(Key.Down);
        var popup = NewCanvas(order: 1).Object.With(new Image());
        var (no, yes) = (Widget<Button>(popup, x: -100), Widget<Button>(popup, x: 100));
        yes.IsDefault = true;
        yes.Clicked += () => pressed.Add("yes");

        // The covered button loses the focus and this press only reveals it on the popup's
        // default, which is why "yes" is heard once below, from Enter.
        Press(Key.Space);
        Assert.False(play.ShowsFocus);
        // Down points at the covered button at y -200, so staying on "no" shows that the keys do
        // not leave the popup.
        Press(Key.Enter, Key.Left, Key.Down);

        Assert.Equal(["yes"], pressed);
        Assert.True(no.IsSelected);
    }

    [Fact]
    public void RaceButtonsLeaveTheKeysAloneAndAKeyHeldFromTheRaceMovesNoFocus()
    {
        var boost = Widget<Button>(Root);
        boost.IsNavigable = false;
        Click(boost);
        Host.SetKey(Key.Right, true);
        RunFrames();

        // A button that could take focus appears while Right is already held. The key went down
        // before it existed, so a full second of holding must select nothing.
        Widget<Button>(Root, x: 200);
        RunSeconds(1);

        Assert.Null(UIFocus.Selected);
    }

    [Fact]
    public void AHeldKeyRepeatsOnlyOnceItHasMovedTheFocusAndStopsWhenAScreenComes()
    {
        var column = Enumerable.Range(0, 6).Select(i => Widget<Button>(Root, y: 250 - i * 100)).ToList();
        RunFrames();
        int Focused() => column.FindIndex(button => button.IsSelected);

        // This press only brings the focus to the first button. As it moved nothing, holding the
        // key for a second must not start repeating.
        Host.SetKey(Key.Down, true);
        RunSeconds(1);
        Assert.Equal(0, Focused());

        Host.SetKey(Key.Down, false);
        RunFrames();
        // A fresh press moves from 0 to 1 and then repeats, so after 0.6 seconds the focus is
        // somewhere from 2 to 4.
        Host.SetKey(Key.Down, true);
        RunSeconds(0.6f);
        var reached = Focused();
        Assert.InRange(reached, 2, 4);

        // The key stays down in the host. Only the call stops the repeat, so the index must not
        // change during the next second.
        UIFocus.IgnoreHeldKeys();
        RunSeconds(1);
        Assert.Equal(reached, Focused());
    }

    [Fact]
    public void AnArrowOnlyMovesTheFocusThoughAButtonNamesItAsItsKeyAndNothingLiesThatWay()
    {
        var pressed = new List<string>();
        var go = Widget<Button>(Root, y: -250);
        (go.PressKey, go.IsDefault) = (Key.Up, true);
        go.Clicked += () => pressed.Add("go");
        var (offer, chest) = (Widget<Button>(Root), Widget<Button>(Root, x: -500, y: -250));
        offer.Clicked += () => pressed.Add("offer");
        RunFrames();

        // Up is also the button's own PressKey, but as an arrow it just reveals the focus on this
        // default button, without a click.
        Press(Key.Up);
        Assert.True(go.ShowsFocus);
        Press(Key.Up);
        Assert.True(offer.IsSelected);
        // Up finds nothing above the offer, the first Down returns to the lower button, the second
        // finds nothing below, and Left reaches the chest. None of the dead ends may fall back to
        // pressing the button.
        Press(Key.Up, Key.Down, Key.Down, Key.Left);
        Assert.True(chest.IsSelected);
        Assert.Empty(pressed);
    }
}

namespace Carvona.Tests.Engine.UI;

public class ArrivalTests : UITest
{
    private Button cross = null!;
    private Button go = null!;

    // A screen of prizes comes over it and goes, and then its Continue, which showed meanwhile, takes the focus, unless the
    // player has steered from the cross; also when the prizes' own first control is no main action.
    [Theory]
    [InlineData(false, true, "continue")]
    [InlineData(true, true, "cross")]
    [InlineData(false, false, "continue")]
    public void AFocusLeftOnANeighbourGoesToAMainActionThatShowsLaterThoughALayerCameBetween(
        bool steered, bool prizesHaveMainAction, string focused)
    {
        OpenTheChest();
        if (steered)
            Press(Key.Up);

        var prizes = Layer(prizesHaveMainAction);
        go.Object.SetActive(true);
        prizes.SetActive(false);
        RunFrames(2);
        UIFocus.Arrive(Root);
        RunFrames(2);

        Assert.Equal(focused, Focused());
    }

    [Fact]
    public void AControlThePlayerSteersOntoKeepsTheFocusWhenALayerComesAndGoes()
    {
        OpenTheChest();
        var prizes = Layer(mainAction: true);
        go.Object.SetActive(true);
        prizes.SetActive(false);
        UIFocus.Arrive(Root);
        RunFrames(2);
        Assert.Equal("continue", Focused());

        Press(Key.Up);
        Assert.Equal("cross", Focused());
        Layer(mainAction: true).SetActive(false);
        RunFrames(2);
        UIFocus.Arrive(Root);
        RunFrames(2);

        Assert.Equal("cross", Focused());
    }

    // A chest that goes once opened leaves only a cross to take the focus; the screen's Continue shows later.
    private void OpenTheChest()
    {
        var chest = Widget<Button>(Root);
        cross = Widget<Button>(Root, x: 300, y: 280);
        go = Widget<Button>(Root, y: -290);
        (chest.IsDefault, go.IsDefault) = (true, true);
        go.Object.SetActive(false);
        Press(Key.Down);
        Assert.True(chest.ShowsFocus);

        chest.Object.SetActive(false);
        RunFrames(2);
        Assert.Equal("cross", Focused());
    }

    private static SceneObject Layer(bool mainAction)
    {
        var layer = NewCanvas(order: 1).Object.With(new Image());
        Widget<Button>(layer).IsDefault = mainAction;
        UIFocus.Arrive(layer);
        RunFrames(2);
        return layer;
    }

    private string Focused() => go.ShowsFocus ? "continue" : cross.ShowsFocus ? "cross" : "elsewhere";
}

namespace Carvona.Tests.Engine.UI;

public class ArrivalTests : UITest
{
    // A chest that goes once opened leaves only a cross to take the focus; a screen of its prizes comes over it and goes, and
    // then its Continue, which showed meanwhile, takes the focus, unless the player has steered from the cross.
    [Theory]
    [InlineData(false, "continue")]
    [InlineData(true, "cross")]
    public void AFocusLeftOnANeighbourGoesToAMainActionThatShowsLaterThoughALayerCameBetween(bool steered, string focused)
    {
        var chest = Widget<Button>(Root);
        var cross = Widget<Button>(Root, x: 300, y: 280);
        var go = Widget<Button>(Root, y: -290);
        (chest.IsDefault, go.IsDefault) = (true, true);
        go.Object.SetActive(false);
        Press(Key.Down);
        Assert.True(chest.ShowsFocus);

        chest.Object.SetActive(false);
        RunFrames(2);
        Assert.True(cross.ShowsFocus);
        if (steered)
            Press(Key.Up);

        var prizes = NewCanvas(order: 1).Object.With(new Image());
        Widget<Button>(prizes).IsDefault = true;
        UIFocus.Arrive(prizes);
        RunFrames(2);
        go.Object.SetActive(true);
        prizes.SetActive(false);
        RunFrames(2);
        UIFocus.Arrive(Root);
        RunFrames(2);

        Assert.Equal(focused, go.ShowsFocus ? "continue" : cross.ShowsFocus ? "cross" : "elsewhere");
    }
}

namespace Carvona.Content.Screens;

/// <summary>The little chest with its countdown, which opens the super prize's screen.</summary>
public static class SuperPrizeButton
{
    /// <summary>During a race the arrows steer, so the chest keeps away from the focus and shows the key that opens it.</summary>
    public static SuperPrizeTimerView Build(Action open, bool duringRace = false) => View<SuperPrizeTimerView>(timer =>
    {
        SceneObject rays = Radiance(170);
        SceneObject waiting = Stack(Chest(), Caption(Palette.Night, timer.superPrizeTimeLeftText = Label.Small().Width(64)));
        SceneObject ready = Stack(Chest().Plays(Fx.Beckon), Caption(Palette.Green, Label.Small("superprize_open_btn").MaxWidth(90)));
        (timer.notReadyObjects, timer.readyObjects) = ([waiting], [rays, ready]);
        SceneObject face = duringRace
            ? Stack(rays, waiting, ready, HudControls.EnterCap().CenterOn(Align.Right, 0, 0))
            : Stack(rays, waiting, ready);
        Button button = Button.Around(face.Named("SuperPrize")).OnClick(open);
        (button.IsNavigable, button.PressKey) = (!duringRace, duringRace ? Key.Enter : Key.None);
        return Stack(timer.mainContainer = button.Object).Size(104, 112);
    });

    private static Image Chest() => Picture(ChestLook.Gold.Closed, 100).Offset(0, 16);

    private static SceneObject Caption(Color color, Label text) => Pill(color, text).Pad(12, 0).MinSize(0, 32).Anchor(Align.Bottom);
}

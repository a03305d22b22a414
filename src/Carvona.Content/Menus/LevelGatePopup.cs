/*
 * Builds a popup that sets two levels side by side, in labels that start blank and are kept on the
 * controller.
 */
namespace Carvona.Content.Menus;

public static class LevelGatePopup
{
    public static LevelGateViewController Build()
    {
        LevelGateViewController gate = Screen<LevelGateViewController>(screen =>
        [
            Dim(),
            Card(
                Ribbon("gate_title"),
                Row(
                    Level("gate_yours", screen.textCurrentLevel = Label.Large(), Palette.Violet),
                    Picture(Icon.Padlock, 90).Plays(Fx.Beckon),
                    Level("gate_needed", screen.textRequiredLevel = Label.Large(), Palette.Amber)).Gap(36),
                Button.Primary("common_ok", Icon.Check).OnClick(screen.StartTransitionOut)),
        ]);
        // The OK button only starts the closing transition, and OnFinishedOut runs once this tween
        // ends. The tween is read from the controller that Screen returns, so this comes after it.
        gate.transitionOutTween[0]!.onFinished += gate.OnFinishedOut;
        return gate;
    }

    private static SceneObject Level(string key, Label number, Color color) =>
        Column(Picture(Decor.Burst, 120).Tinted(color).Holding(number.Outlined()), Label.Small(key)).Gap(6).MinSize(170);
}

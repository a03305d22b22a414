/*
 * Builds the world choice: a card with one button per colour, and a panel with a spinner that
 * starts hidden and fades over it.
 */
namespace Carvona.Content.Menus;

public static class SelectWorldScreen
{
    /// <summary>
    /// The order is that of the worlds, and the length sets how many there are: the first colour is
    /// world 1.
    /// </summary>
    private static readonly Color[] Colors = [Color.Hex(0x1FB7E0), Color.Hex(0xE8803A), Color.Hex(0x5B55D6)];

    public static SelectWorldViewController Build(SelectWorldType type) => Screen<SelectWorldViewController>(screen =>
    {
        screen.selectWorldType = type;
        screen.switchPanel = Stack(Backdrop(), Spinner())
            .WithEffect(screen.backgroundInEffects.Add, Fx.FadeIn)
            .WithEffect(screen.backgroundOutEffects.Add, Fx.FadeOut)
            .Hidden();
        return
        [
            Card(Ribbon("world_choice_title"), Row([.. Colors.Select((color, index) => World(index + 1, color))]),
                screen.backButton = Button.Close().Object),
            screen.switchPanel,
        ];
    });

    /// <summary>
    /// The number counts from 1 and selects the picture, the name text and the handler's argument.
    /// </summary>
    private static Button World(int world, Color color) => Button.Around(
            Column(Picture(Sprite.Load($"art/menu/world-{world}.svg"), 260, 180), Label.Medium($"world_{world}_name").MaxWidth(260))
                .Pad(10).Backed(color, 24).Glazed(color))
        .Calling("OnWorldClicked", argument: world).Named($"World{world}").AsDefault(world == 1);
}

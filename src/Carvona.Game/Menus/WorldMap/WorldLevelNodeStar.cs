/*
 * Shows one star as lit or unlit by enabling one of its two images.
 */
namespace Carvona.Game.Menus;

public sealed class WorldLevelNodeStar : Component
{
    public Image ImageOn = null!;
    public Image ImageOff = null!;

    public bool On
    {
        get => ImageOn.Enabled;
        set => (ImageOn.Enabled, ImageOff.Enabled) = (value, !value);
    }
}

/*
 * Holds two static flags, both false until a caller sets them.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public sealed class MainMenuViewController : PXViewController
{
    public static bool CanShowDailyLogin { get; set; }
    public static bool ShowPromo { get; set; }
}

namespace Carvona.Game.Menus;

// TODO: complete
public sealed class PlayerStatsViewController : PXViewController
{
    public static bool CanPlayTransition { get; set; }
}

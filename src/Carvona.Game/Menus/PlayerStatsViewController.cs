/*
 * Keeps a static back action and a static transition flag, one of each for the whole program,
 * whichever instance is showing.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public sealed class PlayerStatsViewController : PXViewController
{
    public static bool CanPlayTransition { get; set; }

    public static Action? CurrentBackAction { get; set; }

    public void ShowPlayerStats() { }

    public void ShowBackButton() { }

    public static void ReleaseBackAction(Action action) { }

    public void HidePlayerStats() { }

    public void HideBackButton() { }
}

/*
 * Holds an empty Prepare, which neither stores nor invokes its arguments.
 */
namespace Carvona.Game.Rewards;

// TODO: complete
public sealed class SuperPrizeViewController : PXViewController
{
    public void Prepare(string origin, Action? onComplete) { }
}

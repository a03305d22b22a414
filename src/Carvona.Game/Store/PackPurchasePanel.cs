/*
 * Accepts an identifier and keeps nothing of it.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class PackPurchasePanel : Component
{
    public void SetData(string identifier) { }
}

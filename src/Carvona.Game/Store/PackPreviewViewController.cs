/*
 * Accepts a pack with its origin and keeps neither.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class PackPreviewViewController : PXViewController
{
    public void SetData(DataIAPPack pack, string originLocation, string selectedIdentifier) { }
}

/*
 * Holds the screen's pack in an observable variable, initially null.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class PackContentsViewController : PXViewController
{
    public readonly EventVariable<object?, DataIAPPack?> pack = new(null, null);
}

/*
 * Carries a list cell's pack; setting it redraws nothing.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class PackCell : ListCell
{
    public DataIAPPack? data { get; set; }
}

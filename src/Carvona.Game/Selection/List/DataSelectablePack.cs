/*
 * Gives a pack an identifier, such as pack7 for id 7, so that it can share a list with characters
 * and rides.
 */
namespace Carvona.Game.Selection;

/// <summary>The list entry that stands for a pack.</summary>
public sealed class DataSelectablePack : DataSelectable
{
    public int cellPackIndex;

    public DataSelectablePack(int packId) => (cellPackIndex, identifier) = (packId, IdentifierOf(packId));

    public DataIAPPack? Pack => GameController.DataSheet.IAPPacks.GetById(cellPackIndex);

    public static string IdentifierOf(int packId) => $"pack{packId}";
}

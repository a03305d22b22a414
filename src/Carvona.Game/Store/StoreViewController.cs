namespace Carvona.Game.Store;

// TODO: complete
public sealed class StoreViewController : PXViewController
{
    public void SetAutoNavigateTo(int category) { }
}

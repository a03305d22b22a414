namespace Carvona.Game.Store;

// TODO: complete
public sealed class StoreIAP : Singleton<StoreIAP>
{
    public static void Purchase(string productId, Action<TransactionResult> callback) { }

    public static void ShowErrorPopupForMessage(TransactionResult result) { }
}

public enum TransactionResult { Succesfull }

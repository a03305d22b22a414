namespace Carvona.Game.Store;

/// <summary>The sections of the store. Screens that open it name one by its number.</summary>
public static class StoreCategory
{
    public const string Diamonds = "diamonds", Gold = "gold", Pack = "pack";
    public const int DiamondsNumber = 0, GoldNumber = 1, PackNumber = 3;

    public static string FromNumber(int type) => type switch
    {
        GoldNumber => Gold,
        PackNumber => Pack,
        _ => Diamonds,
    };
}

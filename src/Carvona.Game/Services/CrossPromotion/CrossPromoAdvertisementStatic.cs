/*
 * On creation, finds the first row whose game type matches the running edition and gives the tile
 * that row's Android or iOS game. Without a match it logs an error and the tile gets no data.
 */
namespace Carvona.Game.Services;

/// <summary>Gives a tile the one game that this edition promotes on this platform.</summary>
public sealed class CrossPromoAdvertisementStatic : Component
{
    public List<CrossPromoAdStatic> gamePromotions = [];
    public CrossPromoAdvertisementView advertisementView = null!;

    protected override void OnCreate()
    {
        if (gamePromotions.Find(row => Edition.Is(row.gameType)) is { } promotion)
            advertisementView.SetData(Edition.IsFor(OperatingType.Android) ? promotion.android : promotion.ios);
        else
            Log.Error($"CrossPromoAdvertisementStatic: Failed to find gametype in gamePromotions list! {Edition.Name}");
    }

    public sealed record CrossPromoAdStatic(GameType gameType, CrossGameType android, CrossGameType ios);
}

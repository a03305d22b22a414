namespace Carvona.Game.Store;

public sealed class PlayerPackData
{
    public int identifier;

    /// <summary>The UTC ticks of the purchase.</summary>
    public long timestamp;
}

/// <summary>The packs that the player has bought.</summary>
public sealed class PlayerPackDataModel(List<PlayerPackData> packs)
{
    private const int AllRidesAndCharactersId = 3;

    public List<PlayerPackData> playerBoughtPacks = packs;

    public PlayerPackDataModel() : this([]) { }

    private static DataIAPPackModel Packs => GameController.DataSheet.IAPPacks;
    private static PlayerData PlayerData => GameController.PlayerData;

    /// <summary>The all-in pack counts as every pack.</summary>
    public bool DidBuyPack(int packId) =>
        playerBoughtPacks.Exists(bought => bought.identifier == packId || bought.identifier == DataIAPPack.AllInId);

    /// <summary>Whether the pack was bought, or another that includes it or stands for it.</summary>
    public bool DidPlayerBuyPackContents(int packId) => DidBuyPack(packId) || packId switch
    {
        1 or 2 => DidBuyPack(AllRidesAndCharactersId),
        DataIAPPack.MaleStarterId => DidBuyPack(DataIAPPack.FemaleStarterId),
        DataIAPPack.FemaleStarterId => DidBuyPack(DataIAPPack.MaleStarterId),
        _ => false,
    };

    /// <summary>False for a starter pack that may not be offered to this player.</summary>
    public bool IsValidPack(int id) =>
        id is not (DataIAPPack.MaleStarterId or DataIAPPack.FemaleStarterId)
        || (id == StarterPackIndex() && GameController.Instance.StarterPackIsAvailable());

    public int StarterPackIndex() => PlayerData.FirstChosenCharacterSex switch
    {
        Sex.Male => DataIAPPack.MaleStarterId,
        Sex.Female => DataIAPPack.FemaleStarterId,
        _ => -1,
    };

    public bool DidBuyOtherPrizeInPack(string identifier) =>
        playerBoughtPacks.Exists(bought => Packs.TryGetById(bought.identifier, out var pack) && pack.ContainsContent(identifier));

    /// <summary>Records the pack and grants its contents. The caller saves.</summary>
    public void PurchasePack(int identifier, DateTime purchaseTime, string reason, string location)
    {
        if (Packs.GetById(identifier) is null)
        {
            Log.Error($"Unable to find pack with identifier '{identifier}'!");
            return;
        }
        Record(new PlayerPackData { identifier = identifier, timestamp = purchaseTime.Ticks });
        new PackGrant(PlayerData, reason, location).Give(Packs.GetPackContents(identifier) ?? []);
    }

    public static PlayerPackDataModel Merge(PlayerPackDataModel primary, PlayerPackDataModel secondary)
    {
        var merged = new PlayerPackDataModel(primary.playerBoughtPacks);
        secondary.playerBoughtPacks.ForEach(merged.Record);
        return merged;
    }

    private void Record(PlayerPackData pack)
    {
        if (!DidBuyPack(pack.identifier))
            playerBoughtPacks.Add(pack);
    }
}

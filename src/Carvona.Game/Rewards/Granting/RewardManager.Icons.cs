namespace Carvona.Game.Rewards;

public sealed partial class RewardManager
{
    /// <param name="param">The type word again for an amount, the number of a pack, or else the prize's id.</param>
    public static Sprite? GetSprite(SpriteSize spriteSize, string? key, string? param) => key switch
    {
        RewardIdentifiers.PACK => FindPack(param) is { } pack ? PackIcons.GetInstance().GetSpriteThumbByPack(pack) : null,
        _ when PowerupKinds.Find(key) is { } powerup && powerup.IsOffered(PowerupOffer.Rewards) => powerup.Type.GetPowerupSprite(),
        _ => Resources.Load<Sprite>(DataReward.GetRewardIconPathByType(spriteSize, key, param)),
    };

    internal static DataIAPPack? FindPack(string? number) =>
        number.TryParseInt(out int id) ? GameController.DataSheet.IAPPacks.GetById(id) : null;
}

/*
 * Spreads a pack's contents over two rows, using PackContentsLine to create and clear the
 * displays.
 */
namespace Carvona.Game.Store;

/// <summary>
/// As a record it compares by value, so a fresh instance with an equal pack and flag causes no
/// rebuild.
/// </summary>
public sealed record PackContentsLineData(DataIAPPack pack, bool includePowerups);

/// <summary>The second row holds either a pack's powerups or every other one of its characters and rides.</summary>
public sealed class PackContentsDoubleLine : PackContentsLine<PackContentsLineData>
{
    public UIRect firstDisplayContainer = null!;
    public UIRect secondDisplayContainer = null!;

    protected override void Build(PackContentsLineData data)
    {
        // With powerups, all prizes go in the first row. Without, prizes 0, 2 and 4 go in the
        // first and 1 and 3 in the second.
        foreach (var (index, id) in data.pack.Prizes.Index())
            AddPrize(id, data.includePowerups || index % 2 == 0 ? firstDisplayContainer : secondDisplayContainer);
        if (!data.includePowerups)
            return;

        var powerups = PowerupsOf(data.pack).FindAll(powerup => powerup.amount > 0);
        powerups.ForEach(powerup => Add(PackContentTemplateReferencer.Powerup, powerup, secondDisplayContainer));
        secondDisplayContainer.Object.SetActive(powerups.Count > 0);
    }

    private static List<PowerupDisplayData> PowerupsOf(DataIAPPack pack)
    {
        // An unknown reward key gives a blank reward instead of a failure.
        var bundle = GameController.DataSheet.Rewards.GetById(pack.packRewardKey)?.rewardData ?? new DataReward();
        return
        [
            new(bundle.coinDoublerAmount, PowerupType.CoinDoubler),
            new(bundle.shieldAmount, PowerupType.Shield),
            new(bundle.superHeroAmount, PowerupType.SuperHero),
        ];
    }
}

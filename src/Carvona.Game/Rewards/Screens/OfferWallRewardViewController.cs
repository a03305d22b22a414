/*
 * Shows rewards one by one as its base does, adding just the analytics name.
 */
namespace Carvona.Game.Rewards;

public sealed class OfferWallRewardViewController : ItemByItemViewController
{
    protected override string AnalyticsName => "Offer Wall Reward";
}

/*
 * Reports that no offer wall is offered, starts availability at false and grants nothing.
 */
namespace Carvona.Game.Services;

// TODO: complete
public sealed class OfferWallWrapper : Singleton<OfferWallWrapper>
{
    public static bool ShouldShowOfferwall => false;

    public EventVariable<OfferWallWrapper?, bool> offerWallAvailable { get; } = new(null, false);

    public void RewardCachedDiamonds() { }
}

/*
 * Accepts a request for the offer wall and does nothing.
 */
namespace Carvona.Game.Services;

// TODO: complete
public sealed class OfferWallHandler : Component
{
    public void RequestAndOpenOfferwall(string reason) { }
}

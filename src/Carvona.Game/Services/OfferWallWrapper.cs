namespace Carvona.Game.Services;

// TODO: complete
public sealed class OfferWallWrapper : Singleton<OfferWallWrapper>;

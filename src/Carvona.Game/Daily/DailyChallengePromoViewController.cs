// TODO: complete
namespace Carvona.Game.Daily;

/// <summary>
/// Adds no members, so its behaviour is that of PXViewController.
/// </summary>
public sealed class DailyChallengePromoViewController : PXViewController;

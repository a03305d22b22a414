namespace Carvona.Game.Daily;

// TODO: complete
public sealed class RewatchDailyChallengeViewController : PXViewController;

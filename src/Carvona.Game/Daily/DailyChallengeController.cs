namespace Carvona.Game.Daily;

// TODO: complete
public sealed class DailyChallengeController : Singleton<DailyChallengeController>;

namespace Carvona.Game.Rewards;

// TODO: complete
public sealed class SuperPrize : Singleton<SuperPrize>;

namespace Carvona.Game.Rewards;

/// <summary>A spin whose winning slice is decided.</summary>
public readonly record struct PrizeOption(string PrizeWheelIdentifier, int RewardedIndex);

namespace Carvona.Game.Level;

/// <summary>The kind of race being played.</summary>
public enum GameMode { Normal, Bonus, UserCreated, DailyChallenge, DailyScoreChallenge }

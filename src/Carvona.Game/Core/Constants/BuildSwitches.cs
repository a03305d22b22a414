namespace Carvona.Game.Core;

/// <summary>The editions that this code base builds.</summary>
public enum GameType { Elmsy, Vantor, Belmora }

/// <summary>The platform whose store and service identifiers a build uses.</summary>
public enum OperatingType { Android, IOS }

public enum DailyChallengeType { TimeChallenge, ScoreChallenge }

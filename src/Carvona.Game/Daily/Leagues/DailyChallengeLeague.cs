/*
 * Orders the leagues from 0; DailyChallengeModel derives sheet identifiers from these values.
 */
namespace Carvona.Game.Daily;

public enum DailyChallengeLeague { Bronze, Silver, Gold }

/*
 * Numbers the challenge's stages from -1, which makes NotYetStarted, not None, the default value.
 */
namespace Carvona.Game.Daily;

public enum DailyChallengeState { None = -1, NotYetStarted, LoadingRace, Racing, CompletedRace, CompletedAllRaces }

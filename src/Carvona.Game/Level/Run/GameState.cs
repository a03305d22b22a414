/*
 * Tells whether a run is under way, held or over.
 */
namespace Carvona.Game.Level;

public enum GameState { Playing, Paused, Finished }

/*
 * Says why a run was lost, for the HUD's game-over display.
 */
namespace Carvona.Game.Level;

public enum GameOverReason { None, HitHead, BelowLevel, TimeUp }

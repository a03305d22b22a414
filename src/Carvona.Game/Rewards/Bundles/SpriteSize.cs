/*
 * Selects the icon size; the names also serve as folder names in icon paths.
 */
namespace Carvona.Game.Rewards;

public enum SpriteSize { Large, Small }

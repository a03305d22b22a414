/*
 * Names the powerups and ties each to its identifier text, by which PowerupKinds can also find
 * them.
 */
namespace Carvona.Game.Selection;

public enum PowerupType
{
    [Identifier("None")] None,
    [Identifier(RewardIdentifiers.POWERUP_SHIELD)] Shield,
    [Identifier(RewardIdentifiers.POWERUP_COINDOUBLER)] CoinDoubler,
    [Identifier(RewardIdentifiers.POWERUP_TURBO)] Turbo,
    [Identifier(RewardIdentifiers.POWERUP_SUPERHERO)] SuperHero,
}

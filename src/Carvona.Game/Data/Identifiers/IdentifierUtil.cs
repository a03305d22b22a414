/*
 * Each check compares only the start of the text with a RewardIdentifiers prefix, so a match does
 * not prove that the named item exists.
 */
namespace Carvona.Game.Data;

/// <summary>Tells by its prefix what an identifier names.</summary>
public static class IdentifierUtil
{
    public static bool IsCharacterId(string? inputString) => inputString.StartsWithFast(RewardIdentifiers.REWARD_CHARACTER_PREFIX);

    public static bool IsRideId(string? inputString) => inputString.StartsWithFast(RewardIdentifiers.REWARD_RIDE_PREFIX);

    public static bool IsPrizeWheelId(string? inputString) => inputString.StartsWithFast(RewardIdentifiers.REWARD_PRIZEWHEEL_PREFIX);
}

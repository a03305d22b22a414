namespace Carvona.Game.Data;

/// <summary>Tells by its prefix what an identifier names.</summary>
public static class IdentifierUtil
{
    public static bool IsCharacterId(string? inputString) => HasPrefix(inputString, RewardIdentifiers.REWARD_CHARACTER_PREFIX);

    public static bool IsRideId(string? inputString) => HasPrefix(inputString, RewardIdentifiers.REWARD_RIDE_PREFIX);

    public static bool IsPrizeWheelId(string? inputString) => HasPrefix(inputString, RewardIdentifiers.REWARD_PRIZEWHEEL_PREFIX);

    private static bool HasPrefix(string? text, string prefix) => text is not null && text.StartsWith(prefix, StringComparison.Ordinal);
}

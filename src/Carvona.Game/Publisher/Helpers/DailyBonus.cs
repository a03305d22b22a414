/*
 * Models a daily bonus as a list of days, each with a status and its rewards, all built on
 * construction. Absent lists become empty, while a null record makes construction fail.
 */
namespace Carvona.Game.Publisher.Sdk;

public sealed class DailyBonus(string? url, string? type, List<QuorDailyBonus.QuorDayConfig>? days)
{
    /// <summary>The type of a bonus that the game shows itself, from a downloaded bundle.</summary>
    public const string AssetBundleType = "assetBundle";

    public readonly List<DayConfig> Days = days.Into(day => new DayConfig(day));

    public string? Url { get; } = url;
    public string? Type { get; } = type;

    public sealed class DayConfig(QuorDailyBonus.QuorDayConfig data)
    {
        public readonly List<Collectible> Collectibles = data.collectibles.Into(c => new Collectible(c.id, c.type, c.amount));

        public int Day { get; } = data.day;
        /// <summary>
        /// DailyBonusHelper compares this text exactly, in lower case.
        /// </summary>
        public string? Status { get; } = data.status;

        public sealed record Collectible(int Id, string? Type, int Amount);
    }
}

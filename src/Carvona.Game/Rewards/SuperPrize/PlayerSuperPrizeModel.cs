namespace Carvona.Game.Rewards;

/// <summary>The play time counted towards the super prize. It only counts while play is continuous.</summary>
public sealed class PlayerSuperPrizeModel
{
    private static readonly TimeSpan LongestBreak = TimeSpan.FromHours(1);

    /// <summary>In seconds.</summary>
    public float savedSPTime;

    /// <summary>The local ticks of the last check.</summary>
    public long lastSavedSPTimestamp;

    public float SuperPrizeTime => savedSPTime;

    /// <summary>Whether the last check was recent enough. This one becomes the last check.</summary>
    public bool ValidateSavedTime()
    {
        DateTime now = Clock.LocalNow;
        TimeSpan gap = now - SavedTime.FromTicks(lastSavedSPTimestamp);
        lastSavedSPTimestamp = now.Ticks;
        return gap < LongestBreak;
    }

    public void AddTime(float seconds) => savedSPTime = ValidateSavedTime() ? savedSPTime + seconds : 0;

    public void ResetTime() => savedSPTime = 0;

    public static PlayerSuperPrizeModel Merge(PlayerSuperPrizeModel primary, PlayerSuperPrizeModel secondary) =>
        new() { savedSPTime = Math.Max(primary.savedSPTime, secondary.savedSPTime) };
}

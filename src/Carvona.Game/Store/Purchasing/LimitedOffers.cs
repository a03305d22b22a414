namespace Carvona.Game.Store;

/// <summary>A limited offer is open for as long as the cooldown that its key names is running.</summary>
internal static class LimitedOffers
{
    private const int Hour = 3600;

    private static PlayerCooldownTimesModel Cooldowns => GameController.PlayerData.CooldownTimes;

    public static bool IsRunning(string key) => key.Length > 0 && Cooldowns.IsOnCooldown(key);

    public static int SecondsLeft(string key) => Math.Max(0, Cooldowns.GetTimeLeftInSecondsOnCooldown(key));

    public static DateTime LocalEnd(string key) => Clock.LocalNow.AddSeconds(SecondsLeft(key));

    public static string Format(int seconds) =>
        seconds < Hour ? TimeToStringUtil.SecondsToStringMMSS(seconds) : TimeToStringUtil.SecondsToStringHHMMSS(seconds);

    public static void End(string key)
    {
        if (key.Length > 0)
            Cooldowns.SetCooldown(key, DateTime.MinValue);
    }
}

/// <summary>Paces the rewriting of a countdown.</summary>
internal struct RefreshTimer
{
    private const float Interval = 0.2f;

    private float cooldown;

    /// <summary>Call it once a frame.</summary>
    public bool IsDue()
    {
        cooldown -= Time.RealDelta;
        if (cooldown > 0)
            return false;
        cooldown = Interval;
        return true;
    }
}

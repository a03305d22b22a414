namespace Carvona.Game.Data;

public sealed class PlayerDailyLoginData
{
    public int dailyLoginCount;
}

/// <summary>Counts login days. A day is 24 hours of local time since the last counted login, not a calendar day.</summary>
public sealed class PlayerDailyLoginModel
{
    private const string LoginStamp = "dailylogin";

    public PlayerDailyLoginData dailyLoginData = new();

    public int DailyLoginCount => dailyLoginData.dailyLoginCount;

    /// <summary>
    /// Counts the day when it answers true, but does not save it: the day reaches the disk in the one save that pays its bonus, since a
    /// day that is saved as counted is never paid again.
    /// </summary>
    public bool IsANewLoginDay()
    {
        if (!DaysHavePassedForIdentifier(LoginStamp, 1))
            return false;
        dailyLoginData.dailyLoginCount++;
        return true;
    }

    /// <summary>Renews the stamp when it answers true.</summary>
    public bool DaysHavePassedForIdentifier(string cooldownIdentifier, int days) =>
        RenewAfter(cooldownIdentifier, TimeSpan.FromDays(days), "day");

    /// <summary>Renews the stamp when it answers true.</summary>
    public bool SecondsHavePassedForIdentifier(string cooldownIdentifier, int seconds) =>
        RenewAfter(cooldownIdentifier, TimeSpan.FromSeconds(seconds), "total seconds");

    public static PlayerDailyLoginModel Merge(PlayerDailyLoginModel primary, PlayerDailyLoginModel secondary) =>
        new() { dailyLoginData = { dailyLoginCount = Math.Max(primary.DailyLoginCount, secondary.DailyLoginCount) } };

    // A stamp more than a span ahead came from a clock that was wrong, and would hold the day back for as long as it was out.
    // One less far ahead may be the local time of a place further east, and waits.
    private static bool RenewAfter(string identifier, TimeSpan span, string unit)
    {
        var stamps = GameController.PlayerData.CooldownTimes;
        var elapsed = Clock.LocalNow - stamps.GetTimeStamp(identifier);
        if (elapsed < span && elapsed >= -span)
        {
            GameController.LogDebug($"{identifier} : same or previous {unit} since previous login");
            return false;
        }
        stamps.SetCooldown(identifier, Clock.LocalNow);
        return true;
    }
}

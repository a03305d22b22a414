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

    // Days counted in this run whose bonus has not been credited yet, and the moment of the last of them. They stay out of the save
    // until then: a day that is saved as counted is never offered again, and so its bonus would be lost to a kill in between.
    private int unpaidDays;
    private DateTime unpaidSince;

    public int DailyLoginCount => dailyLoginData.dailyLoginCount + unpaidDays;

    /// <summary>
    /// Counts the day when it answers true, but does not save it: the day reaches the disk in the one save that pays its bonus (see
    /// <see cref="SettleCountedDays"/>).
    /// </summary>
    public bool IsANewLoginDay()
    {
        var stamp = unpaidDays > 0 ? unpaidSince : GameController.PlayerData.CooldownTimes.GetTimeStamp(LoginStamp);
        if (!HasPassed(LoginStamp, stamp, TimeSpan.FromDays(1), "day"))
            return false;
        unpaidDays++;
        unpaidSince = Clock.LocalNow;
        return true;
    }

    /// <summary>Makes the days counted so far part of the save. The grant of the login bonus calls it as it credits the bonus.</summary>
    public void SettleCountedDays()
    {
        if (unpaidDays == 0)
            return;
        dailyLoginData.dailyLoginCount += unpaidDays;
        GameController.PlayerData.CooldownTimes.SetCooldown(LoginStamp, unpaidSince);
        unpaidDays = 0;
    }

    /// <summary>Renews the stamp when it answers true.</summary>
    public bool DaysHavePassedForIdentifier(string cooldownIdentifier, int days) =>
        RenewAfter(cooldownIdentifier, TimeSpan.FromDays(days), "day");

    /// <summary>Renews the stamp when it answers true.</summary>
    public bool SecondsHavePassedForIdentifier(string cooldownIdentifier, int seconds) =>
        RenewAfter(cooldownIdentifier, TimeSpan.FromSeconds(seconds), "total seconds");

    /// <summary>The local days still waiting for their bonus go on waiting in the merged save.</summary>
    public static PlayerDailyLoginModel Merge(PlayerDailyLoginModel primary, PlayerDailyLoginModel secondary) => new()
    {
        dailyLoginData = { dailyLoginCount = Math.Max(primary.dailyLoginData.dailyLoginCount, secondary.dailyLoginData.dailyLoginCount) },
        unpaidDays = primary.unpaidDays,
        unpaidSince = primary.unpaidSince,
    };

    private static bool RenewAfter(string identifier, TimeSpan span, string unit)
    {
        var stamps = GameController.PlayerData.CooldownTimes;
        if (!HasPassed(identifier, stamps.GetTimeStamp(identifier), span, unit))
            return false;
        stamps.SetCooldown(identifier, Clock.LocalNow);
        return true;
    }

    // A stamp more than a span ahead came from a clock that was wrong, and would hold the day back for as long as it was out.
    // One less far ahead may be the local time of a place further east, and waits.
    private static bool HasPassed(string identifier, DateTime stamp, TimeSpan span, string unit)
    {
        var elapsed = Clock.LocalNow - stamp;
        if (elapsed < span && elapsed >= -span)
        {
            GameController.LogDebug($"{identifier} : same or previous {unit} since previous login");
            return false;
        }
        return true;
    }
}

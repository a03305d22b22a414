namespace Carvona.Game.Data;

public sealed class PlayerCooldownTime
{
    public string identifier = "";

    /// <summary>Ticks: UTC for the sheet's cooldowns, local time for the stamps of the daily login and the try-outs.</summary>
    public long timestamp;
}

/// <summary>When each named cooldown last started. Its length comes from the sheet.</summary>
public sealed class PlayerCooldownTimesModel
{
    public List<PlayerCooldownTime> cooldownTimes = [];
    private readonly RowIndex<string, PlayerCooldownTime> cachedCooldowntimesDictionary = new(entry => entry.identifier);

    public PlayerCooldownTime? GetById(string? identifier) => cachedCooldowntimesDictionary.Find(cooldownTimes, identifier);

    public bool IsOnCooldown(string? identifier) => SecondsLeft(identifier) > 0;

    /// <summary>-1 when it is not running, and in its last second.</summary>
    public int GetTimeLeftInSecondsOnCooldown(string? identifier) => (int)SecondsLeft(identifier) is > 0 and var seconds ? seconds : -1;

    public DateTime GetTimeStamp(string? identifier) => SavedTime.FromTicks(GetById(identifier)?.timestamp ?? 0);

    public void SetCooldownUtcNow(string identifier) => SetCooldown(identifier, Clock.UtcNow);

    public void SetCooldown(string identifier, DateTime timestamp)
    {
        if (GetById(identifier) is { } entry)
            entry.timestamp = timestamp.Ticks;
        else
            cooldownTimes.Add(new PlayerCooldownTime { identifier = identifier, timestamp = timestamp.Ticks });
    }

    public static PlayerCooldownTimesModel Merge(PlayerCooldownTimesModel primary, PlayerCooldownTimesModel secondary) => new()
    {
        cooldownTimes = primary.cooldownTimes.ToList().Absorb(
            secondary.cooldownTimes, entry => entry.identifier, (ours, theirs) =>
                ours.timestamp = Math.Max(ours.timestamp, theirs.timestamp)),
    };

    // A start that lies in the future counts as over, so that a clock turned back blocks nothing for longer than its length.
    private double SecondsLeft(string? identifier)
    {
        double elapsed = (Clock.UtcNow - GetTimeStamp(identifier)).TotalSeconds;
        return elapsed < 0 ? 0 : Math.Max(0, GameController.DataSheet.CooldownTimes.GetSecondsById(identifier) - elapsed);
    }
}

namespace Carvona.Game.Selection;

public sealed class PlayerTryOutData
{
    public string identifier = "";
}

/// <summary>Racing one level with a character or ride that the player does not own, a few times a day.</summary>
public sealed class PlayerTryOutModel(List<PlayerTryOutData> data)
{
    private const string LatestStartStamp = "daily_tryout_attempts";
    private const string AllowanceSetting = "tryout_attempts_per_day";

    public List<PlayerTryOutData> data = data;
    public string BeforeTryingOutIdentifier = "";
    public string CurrentTryingOutIdentifier = "";
    public bool IsComingBackFromTryoutSession;

    /// <summary>The try-out that has just finished and is yet to be offered for sale.</summary>
    [JsonSkip] public string LatestTryingOutIdentifier = "";
    public int TryoutsRemainingToday;

    public PlayerTryOutModel() : this([]) { }

    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static PlayerData PlayerData => GameController.PlayerData;

    public PlayerTryOutData? GetById(string identifier) => data.Find(entry => entry.identifier == identifier);

    public bool DidTryOutId(string identifier) => GetById(identifier) is not null;

    public bool DidTryOutPackFromRideId(string identifier) =>
        !IdentifierUtil.IsRideId(identifier) && DataSheet.IAPPacks.IsPartOfPack(identifier);

    /// <summary>Refills the allowance before the first try-out, and when it ran out on an earlier day.</summary>
    public bool IsTryOutAvailable()
    {
        DateTime latestStart = PlayerData.CooldownTimes.GetTimeStamp(LatestStartStamp);
        if (latestStart == DateTime.MinValue)
            ResetTryOutAttempts();
        if (TryoutsRemainingToday > 0)
            return true;
        if (latestStart.Date >= Clock.LocalNow.Date)
        {
            GameController.LogDebug("Tryouts: same or previous day since previous login");
            return false;
        }
        ResetTryOutAttempts();
        return true;
    }

    public void ResetTryOutAttempts()
    {
        if (DataSheet.Settings.Get(AllowanceSetting).IsInt(out int allowance))
            TryoutsRemainingToday = allowance;
    }

    /// <summary>Spends one try-out, if one is left.</summary>
    public bool IncrementTryOutAmount()
    {
        if (!IsTryOutAvailable())
            return false;
        PlayerData.CooldownTimes.SetCooldown(LatestStartStamp, Clock.LocalNow);
        TryoutsRemainingToday--;
        return true;
    }

    /// <summary>The caller selects the item, saves and starts the race.</summary>
    public bool TryOutIdentifier(string currentSelectedIdentifier, string identifier)
    {
        if (!IncrementTryOutAmount())
            return false;
        (BeforeTryingOutIdentifier, CurrentTryingOutIdentifier) = (currentSelectedIdentifier, identifier);
        data.Add(new PlayerTryOutData { identifier = identifier });
        return true;
    }

    public void FinishCurrentTryOut()
    {
        if (CurrentTryingOutIdentifier.Length > 0)
            RestoreSelection();
        (LatestTryingOutIdentifier, CurrentTryingOutIdentifier) = (CurrentTryingOutIdentifier, "");
    }

    public static PlayerTryOutModel Merge(PlayerTryOutModel primary, PlayerTryOutModel secondary) =>
        new(primary.data.Absorb(secondary.data, entry => entry.identifier, (_, _) => { }))
        {
            BeforeTryingOutIdentifier = primary.BeforeTryingOutIdentifier,
            CurrentTryingOutIdentifier = primary.CurrentTryingOutIdentifier,
            LatestTryingOutIdentifier = primary.LatestTryingOutIdentifier,
            TryoutsRemainingToday = primary.TryoutsRemainingToday,
        };

    // The tried item may have brought a fixed partner along, which has to go too; and one that was selected before and has
    // left the sheet since leaves nothing to go back to, so the first of its kind takes its place.
    private void RestoreSelection()
    {
        var (characters, rides) = (PlayerData.CharacterSkinSelections, PlayerData.RideSkinSelections);
        if (IdentifierUtil.IsCharacterId(CurrentTryingOutIdentifier) && DataSheet.Characters.IsCharacter(BeforeTryingOutIdentifier))
            characters.SelectSkin(BeforeTryingOutIdentifier);
        else if (IdentifierUtil.IsRideId(CurrentTryingOutIdentifier) && DataSheet.Rides.IsRide(BeforeTryingOutIdentifier))
            rides.SelectSkin(BeforeTryingOutIdentifier);

        if (!PlayerData.CharacterUnlocks.HasUnlocked(characters.GetSelectedIdentifier()) && DataSheet.Characters.First is { } character)
            characters.SelectSkin(character.identifier);
        if (!PlayerData.RideUnlocks.HasUnlocked(rides.GetSelectedIdentifier()) && DataSheet.Rides.First is { } ride)
            rides.SelectSkin(ride.identifier);
    }
}

/*
 * Looks up the available rides and picks which ride a player can be given next. Its look-ups use
 * Find throughout, so an unknown id gives null, false or an empty text, where the character table
 * may throw. Ownership and packs are read from the current player and sheet on each call, so a
 * reward pick can change after an unlock.
 */
using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Data;

public sealed class DataRideModel(List<DataRide> rides) : DataSelectableModel<DataRide>
{
    /// <summary>
    /// Fill this before the first look-up: the available rows are filtered from it once and then
    /// kept.
    /// </summary>
    public List<DataRide> rides = rides;

    public DataRideModel() : this([]) { }

    public List<DataRide> AvailableRides => Available;

    protected override List<DataRide> Rows => rides;

    public DataRide? GetRideByIdentifier(string? id) => Find(id);

    public bool IsRide(string? id) => Find(id) is not null;

    public bool HasRide(string? id) => IsRide(id);

    public bool TryGetRide(string? id, [NotNullWhen(true)] out DataRide? ride) => (ride = Find(id)) is not null;

    public string GetLocalizedNameForRide(string? id) => LocalizedName(id);

    public List<DataRide> GetRidesByIAP(string iap) => SoldAs(iap);

    public DataRide? GetFirstRideByIAP(string iap) => SoldAs(iap).FirstOrDefault();

    public int GetRideIndexById(string? id) => IndexOf(id);

    public string? GetRideIdByIndex(int index) => IdAt(index);

    /// <summary>
    /// Keeps order and length, so an unknown id leaves a null at its position. A null list gives an
    /// empty one.
    /// </summary>
    public List<DataRide?> GetRidesById(IEnumerable<string>? ids) => [.. (ids ?? []).Select(Find)];

    public bool CheckRecommendedStats(string id, int levelIndex)
    {
        var (owned, levels) = (PlayerData.RideUnlocks, DataSheet.Levels);
        return HasEnough(owned.GetAccelerationRecord(id).upgradeLevel, levels.GetRecommendedAccelerationById(levelIndex))
            && HasEnough(owned.GetSpeedRecord(id).upgradeLevel, levels.GetRecommendedSpeedById(levelIndex))
            && HasEnough(owned.GetStrengthRecord(id).upgradeLevel, levels.GetRecommendedStrengthById(levelIndex));
    }

    public DataRide? GetRecommendedRideForDailyChallenge(string current) => RecommendAfter(current);

    /// <summary>
    /// Searches from the first ride and can return the last one, unlike GetNextRideUnlockRecursive.
    /// </summary>
    public string? GetNextLockedRideIdentifierForChestReward() => Available.Find(CanBeWon)?.identifier;

    public DataRide? GetNextAvailableFreeRideReward()
    {
        int level = PlayerData.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores();
        // The search starts at the ride recommended for that level. With rides A to D and B
        // recommended but owned, C is next if it can be won; D is skipped as the last ride. If D
        // itself is recommended, nothing is found and the result is null.
        return Find(GetNextRideUnlockRecursive(DataSheet.Levels.GetRecommendedRideById(level)));
    }

    /// <summary>The first ride from this one on that can be won. The last ride is never given away.</summary>
    public string? GetNextRideUnlockRecursive(string? id) =>
        Available.Count == 0 ? id : Available.SkipLast(1).SkipWhile(ride => ride.identifier != id).FirstOrDefault(CanBeWon)?.identifier;

    /// <summary>
    /// An id that is not a ride's, or that no available ride has, counts as excluded.
    /// </summary>
    public bool RideIsExcludedFromReward(string? id) => !IdentifierUtil.IsRideId(id) || Find(id) is not { CanBeGivenAway: true };

    public bool RideHasSuperTurboEffects(string? id) => IdentifierUtil.IsRideId(id) && Find(id) is { superTurboEffect: true };

    protected override bool IsOwned(string id) => PlayerData.RideUnlocks.HasUnlocked(id);

    /// <summary>
    /// Stricter than CanBeGivenAway: a ride that belongs to a pack or is already owned is refused
    /// too.
    /// </summary>
    private bool CanBeWon(DataRide ride) =>
        ride.CanBeGivenAway && !DataSheet.IAPPacks.IsPartOfPack(ride.identifier) && !IsOwned(ride.identifier);
}

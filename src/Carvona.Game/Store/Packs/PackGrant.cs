/*
 * Walks through the contents of a pack and adds each item to the player's save. Characters and
 * rides are unlocked by id, while other items carry a number that is credited to a balance.
 * TryUnlock and TryCredit return false for a value they can't use; Give logs that and goes on to
 * the next item.
 */
namespace Carvona.Game.Store;

/// <summary>Hands a bought pack's contents to the player.</summary>
internal sealed class PackGrant(PlayerData save, string reason, string location)
{
    public void Give(List<SingleReward> contents)
    {
        foreach (var item in contents.TakeWhile(item => IsPermanent(item) || save.ShouldAwardConsumables))
        {
            if (!(IsPermanent(item) ? TryUnlock(item.rewardValue) : TryCredit(item)))
                Log.Error($"Skipping pack item '{item.rewardType}' with the unusable value '{item.rewardValue}'");
        }
    }

    private static bool IsPermanent(SingleReward item) => item.rewardType is RewardIdentifiers.CHARACTER or RewardIdentifiers.RIDE;

    /// <summary>
    /// Goes by the id and not by the item's rewardType, so a ride id listed as a character still
    /// unlocks the ride. The two "all" keys are compared before the sheets are asked.
    /// </summary>
    private bool TryUnlock(string id)
    {
        if (id == RewardIdentifiers.REWARD_ALLCHARACTERS)
            save.CharacterUnlocks.UnlockAllCharacters(reason, location);
        else if (id == RewardIdentifiers.REWARD_ALLRIDES)
            save.RideUnlocks.UnlockAllRides(reason, location);
        else if (GameController.DataSheet.Characters.IsCharacter(id))
            save.CharacterUnlocks.UnlockCharacter(id, reason, location);
        else if (GameController.DataSheet.Rides.IsRide(id))
            save.RideUnlocks.UnlockRide(id, reason, location);
        else
            return false;
        return true;
    }

    private bool TryCredit(SingleReward item)
    {
        // Parsed before the switch, so a value that is not a whole number credits nothing,
        // whatever its type.
        if (!item.rewardValue.IsInt(out int amount))
            return false;
        switch (item.rewardType)
        {
            case RewardIdentifiers.GOLD:
                // Automatic saving is off here and below because the caller of PurchasePack saves
                // once for the whole pack.
                save.Currencies.AddGold(amount, reason, location, saveAutomatically: false);
                break;
            case RewardIdentifiers.XP:
                save.Experience.AddExperience(amount, checkLevelUp: true, updateVisually: true);
                break;
            case RewardIdentifiers.POWERUP_COINDOUBLER or RewardIdentifiers.POWERUP_SHIELD or RewardIdentifiers.POWERUP_SUPERHERO:
                save.Powerups.AddPowerupCount(item.rewardType, amount, reason, location, saveAutomatically: false);
                break;
            // Every type without a case above is credited as diamonds, so a new kind of consumable
            // needs its own case.
            default:
                save.Currencies.AddDiamonds(amount, reason, location, saveAutomatically: false);
                break;
        }
        return true;
    }
}

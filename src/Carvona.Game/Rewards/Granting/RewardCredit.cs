/*
 * Applies one bundle to the player's data: currencies, experience and powerups first, then
 * characters and rides. Each call of the static Give makes a short-lived instance that carries the
 * source, the location and the reason under which the wallet changes are recorded. Nothing is
 * written here, so the caller must save afterwards. Prize wheel ids are not credited but returned,
 * and RewardManager turns each of them into a spin.
 */
namespace Carvona.Game.Rewards;

/// <summary>Adds a bundle to the save, which the caller then writes.</summary>
internal sealed class RewardCredit
{
    private readonly RewardSource source;
    private readonly string location;
    /// <summary>
    /// Changes while a video bundle is credited, so the order of the steps matters. With 5 diamonds
    /// and 100 gold from Video, the diamonds are booked as "5x Free Diamonds", then the reason
    /// becomes "100x Free Gold" for the gold and for everything after it, including the wallet
    /// event.
    /// </summary>
    private string reason;

    private RewardCredit(RewardSource source, string location, bool isDoubling)
    {
        (this.source, this.location) = (source, location);
        // The results' gold is the race's own until a video doubles it.
        reason = source == RewardSource.CoinRewardDoubler && !isDoubling
            ? QuorWalletUtil.Reason_EventReward
            : QuorWalletUtil.GetRewardReasonString(source, location);
    }

    private static PlayerData PlayerData => GameController.PlayerData;

    /// <summary>
    /// For these sources otherPrizes may hold several ids and is split. For the rest the whole
    /// string is taken as a single id.
    /// </summary>
    private bool ListsPrizes => source is RewardSource.LevelUp or RewardSource.DailyChallenge or RewardSource.Chest
        or RewardSource.DailyQuestGrandPrizeChest or RewardSource.SuperPrize;

    /// <returns>The wheel spins among its prizes, which are grants of their own.</returns>
    /// <param name="isDoubling">A video pays the bundle once more.</param>
    public static List<string> Give(RewardSource source, DataReward bundle, string location, bool isDoubling = false) =>
        new RewardCredit(source, location, isDoubling).Give(bundle);

    private List<string> Give(DataReward bundle)
    {
        if (source == RewardSource.Achievement)
            PlayerData.Achievements.completedNewAchievement = true;
        // The day and its bonus go into the save together, so no save holds the one without the other.
        if (source == RewardSource.DailyBonus)
            PlayerData.DailyLogins.SettleCountedDays();
        AddCurrencies(bundle.diamondAmount, bundle.goldAmount);
        // The level check is left out because a level-up brings a grant of its own. For a grant
        // with screens, RewardManager announces it after this one has been saved and queued.
        if (bundle.xpAmount != 0)
            PlayerData.Experience.AddExperience(bundle.xpAmount, checkLevelUp: false, updateVisually: true);
        AddPowerup(RewardIdentifiers.POWERUP_SUPERHERO, bundle.superHeroAmount);
        AddPowerup(RewardIdentifiers.POWERUP_SHIELD, bundle.shieldAmount);
        AddPowerup(RewardIdentifiers.POWERUP_COINDOUBLER, bundle.coinDoublerAmount);

        List<string> prizes = ListsPrizes ? [.. bundle.otherPrizes.DatasheetSplit()] : [bundle.otherPrizes];
        // An id that is neither a character nor a ride passes through untouched, which is how
        // wheel ids reach the return value.
        foreach (string prize in prizes)
        {
            if (IdentifierUtil.IsCharacterId(prize))
                UnlockCharacter(prize);
            else if (IdentifierUtil.IsRideId(prize))
                UnlockRide(prize);
        }
        // Sent last, when all changes booked under the reason have been made.
        QuorWalletUtil.SendWalletEvent(reason);
        return prizes.FindAll(IdentifierUtil.IsPrizeWheelId);
    }

    private void AddCurrencies(int diamonds, int gold)
    {
        // Currency that was paid for is added like the rest but does not count as earned.
        bool isEarned = source is not (RewardSource.IAP or RewardSource.Purchase);
        if (diamonds != 0)
        {
            NameVideoReward($"{diamonds}x Free Diamonds", RewardSource.Video);
            // Automatic saving is off here and in the other additions, so that a bundle is never
            // saved half credited. The caller writes it once, as a whole.
            PlayerData.Currencies.AddDiamonds(diamonds, reason, location, saveAutomatically: false, trackEarnedCurrency: isEarned);
        }
        if (gold != 0)
        {
            NameVideoReward($"{gold}x Free Gold", RewardSource.Video);
            NameVideoReward("Coin Doubler", RewardSource.CoinDoublerResultsScreen);
            PlayerData.Currencies.AddGold(gold, reason, location, saveAutomatically: false, trackEarnedCurrency: isEarned);
        }
    }

    private void NameVideoReward(string name, RewardSource forSource)
    {
        // Changes the reason only for the given source, so callers can try several names in a row
        // and at most the matching one takes effect.
        if (source == forSource)
            reason = $"{QuorWalletUtil.Reason_RewardAds} - {name} - {location}";
    }

    private void AddPowerup(string identifier, int amount)
    {
        if (amount != 0)
            PlayerData.Powerups.AddPowerupCount(identifier, amount, reason, location, saveAutomatically: false);
    }

    private void UnlockCharacter(string id)
    {
        // An unknown id is logged and skipped, and the rest of the bundle is still credited.
        if (!GameController.DataSheet.Characters.TryGetCharacter(id, out _))
        {
            Log.Warning("Unable to find character with id: " + id);
            return;
        }
        PlayerData.CharacterUnlocks.UnlockCharacter(id, reason, location);
        SelectIfFree(PlayerData.CharacterSkinSelections, id);
    }

    private void UnlockRide(string id)
    {
        if (!GameController.DataSheet.Rides.HasRide(id))
        {
            Log.Warning("Unable to find ride with id: " + id);
            return;
        }
        PlayerData.RideUnlocks.UnlockRide(id, reason, location);
        SelectIfFree(PlayerData.RideSkinSelections, id);
    }

    private void SelectIfFree(PlayerSkinSelectionModel selection, string id)
    {
        // Only a free reward is put on at once. Other unlocks leave the player's current selection
        // alone.
        if (source != RewardSource.FreeReward)
            return;
        selection.SelectSkin(id);
        GameController.Instance.RaiseSkinReloadEvent();
    }
}

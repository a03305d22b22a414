/*
 * Turns a source and a parameter into a bundle and hands it to the other Reward overload, which
 * credits, saves and queues it. FindBundle picks the way: the reward sheet, the login bonus, a
 * wheel spin, the level table, or the parameter itself as a prize id. Login bonuses and spins also
 * leave their result in properties, because the bundle is decided before any screen appears. Free
 * rides from push notifications enter here too, after waiting for the game to be ready.
 */
namespace Carvona.Game.Rewards;

// The sources whose bundle the manager works out itself.
public sealed partial class RewardManager
{
    private const float FreeRideDelaySeconds = 2;

    /// <summary>Wheel results that are decided and granted, but not yet shown.</summary>
    public Queue<PrizeOption> PrizewheelRewardedIndexes { get; } = new();

    public string LastPrizeWheelIdentifer { get; set; } = "";
    public bool LastPrizeWheelWasSpinAgainSpinner { get; private set; }

    /// <summary>The login bonus as it was granted. Worked out again, it would name the next locked ride.</summary>
    public DataReward LastDailyBonus { get; private set; } = new();

    /// <summary>The grant that this hands on has no callback and no next button.</summary>
    public void Reward(
        RewardSource source, string location, string? param, string? callbackParam, Action? callback, int depth, bool useNextButton)
    {
        UseNextButton = useNextButton;
        // When no bundle is found, nothing is credited, saved or shown.
        if (FindBundle(source, param ?? "") is { } bundle)
            Reward(source, bundle, location, "", null, depth, useNextButton: false);
    }

    public DataRide? GetNextAvailableFreeRideReward() => GameController.DataSheet?.Rides.GetNextAvailableFreeRideReward();

    public void RewardPushNotification(string rideIdentifier) => StartRoutine(GiveFreeRideWhenReady(rideIdentifier));

    /// <summary>
    /// The arms are tried from the top, so the two ad parameters win over any source. This is more
    /// than a lookup: DailyBonus overwrites LastDailyBonus, and a wheel draws a random prize and
    /// queues it, so call it once for each grant.
    /// </summary>
    private DataReward? FindBundle(RewardSource source, string param) => (source, param) switch
    {
        (_, "ad_watchToEarn_MainMenu") => SheetBundle("advertisement_watchvideo"),
        (_, "ad_watchToEarn_Selection") => SheetBundle(RewardIdentifiers.REWARD_AD_SELECTION_SCREEN),
        (RewardSource.DailyBonus, _) =>
            LastDailyBonus = DataSheetManager.DailyBonusModel.GetDailyBonus(PlayerData.DailyLogins.DailyLoginCount),
        (RewardSource.PrizeWheel or RewardSource.SpinAgainPrizeWheel, _) => DecideSpin(source, param),
        (RewardSource.LevelUp, _) => LevelUpBundle(),
        (RewardSource.DailyChallenge or RewardSource.FreeReward or RewardSource.SpecialOffer, _) => new DataReward { otherPrizes = param },
        _ => null,
    };

    private static DataReward? SheetBundle(string key) => GameController.DataSheet.Rewards.GetById(key)?.rewardData;

    private DataReward? DecideSpin(RewardSource source, string spin)
    {
        var wheels = GameController.DataSheet.PrizeWheel;
        // The prize is drawn here, before the wheel is shown, so closing the game during the spin
        // cannot change the result.
        var result = new PrizeOption(spin, wheels.GetRandomPrizeIndex(spin));
        // Checked before the queue is touched, so a spin without a bundle leaves no result behind
        // for the wheel.
        if (wheels.GetReward(result) is not { } bundle)
        {
            Log.Error("Unable to retrieve prizewheel reward!");
            return null;
        }
        LastPrizeWheelWasSpinAgainSpinner = source == RewardSource.SpinAgainPrizeWheel;
        PrizewheelRewardedIndexes.Enqueue(result);
        return bundle;
    }

    private static DataReward? LevelUpBundle()
    {
        // Uses the level the player has now. A level without a row in the table gives no reward.
        if (GameController.DataSheet.UserLevels.GetRewardsForLevel(PlayerData.Experience.PlayerLevel) is not { } row)
            return null;
        // A copy, since the leagues must not end up in the sheet.
        var bundle = new DataReward(row.diamondAmount, row.goldAmount, row.xpAmount, row.scoreAmount, row.otherPrizes);
        DailyChallengeModel.AddLeaguesUnlockedForPlayerLevel(bundle);
        return bundle;
    }

    private IEnumerator<Wait> GiveFreeRideWhenReady(string rideIdentifier)
    {
        // First the data must be loaded and the launch scene left, and then any splash screens
        // must be done. Only after that does the two-second delay start, so it is not used up by
        // loading.
        yield return Wait.Until(() => GameController.IsDataLoaded && !PXSceneManager.IsActiveScene(Constants.C_SCENE_LAUNCHSCENE));
        yield return Wait.Until(() => !SplashScreenShower.DidStartFromSplashscreensScene || SplashScreenShower.IsDoneWithSplashScreens);
        yield return Wait.RealSeconds(FreeRideDelaySeconds);
        // For FreeReward the parameter becomes the bundle's only prize, so the ride's identifier
        // is all that is needed.
        Reward(RewardSource.FreeReward, "Push Notification", rideIdentifier, "", null, 0, useNextButton: false);
    }
}

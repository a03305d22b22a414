namespace Carvona.Game.Data;

/// <summary>Everything that is kept about the player. The save file is this object's JSON, with the keys in this order.</summary>
public sealed partial class PlayerData
{
    public string PlayerDataGameVersion = App.Version;
    public string LoginToken = "";
    public PlayerControlType activeControlType;
    public PlayerTryOutModel TryOuts = new();
    public PlayerCharacterUnlockModel CharacterUnlocks = new();
    public PlayerSkinSelectionModel CharacterSkinSelections = new();
    public PlayerRideUnlockModel RideUnlocks = new();
    public PlayerSkinSelectionModel RideSkinSelections = new();
    public PlayerLevelScoreModel LevelScores = new();
    public PlayerExperienceModel Experience = new();
    public PlayerCurrencyModel Currencies = new();
    public PlayerCooldownTimesModel CooldownTimes = new();
    public PlayerDailyLoginModel DailyLogins = new();
    public PlayerAchievementModel Achievements = new();
    public PlayerWorldmapUnlocksModel WorldmapUnlocks = new();
    public PlayerPackDataModel Packs = new();
    public PlayerSuperPrizeModel SuperPrize = new();
    public CVQuestManagerSaveData QuestManagerSaveData = new();
    public PlayerSuperHeroPowerupSelectionModel PlayerSuperHeroPowerupSelection = new();
    public PlayerStatisticsModel PlayerStatistics = new();
    public float musicVolume = 1;
    public float sfxVolume = 1;
    public int selectedLevelIndex;
    [JsonField] private int selectedWorldIndex = 1;
    public PlayerPowerupModel Powerups = new();
    public string previousRandomPowerupIdentifier = "";
    public bool didPlayTutorial;
    public bool didAttemptAuthentication;
    public int cachedAmountOfferWallDiamondsToReward;

    /// <summary>The application version that the last new-version check saw.</summary>
    public string starterPackGameVersion = "";
    public int normalFreeStartCounter;
    public int DaynumberDailyChallenge = -1;
    public List<DailyChallengeLeague> PreviousDailyChallengeLeaguesRanksUnlockedToday = [];
    public bool CanShowPopups;
    public int PromotypeToShowIndex;
    public int PreviewPackToShowIndex = -1;
    public bool HasSeenUserRateAppToday;
    public bool DidUserRateApp;
    public bool DidUserHasSeenPelagorApp;
    public bool DidUserSeeBelmoraApp;
    public List<CrossGameType> DidUserSeeAppList = [];
    public int NumberOfTimesStartedAnyRace;
    public int NumberOfTimesStartedDailyChallenge;
    public int NumberOfTimesStartedNormalRace;
    public bool HasUsedForcedTryoutToday;
    public bool HasUsedFreeTurboThisGameversion;
    public List<string> lastBoughtOffersPerGameVersion = [];
    public bool didShareAnyLevel;
    public Sex FirstChosenCharacterSex = Sex.Unknown;

    /// <summary>Set during a purchase, so that a pack that is merely restored pays out no currency or powerups.</summary>
    public bool ShouldAwardConsumables;

    /// <summary>The name that the daily board last gave the player, so that their card names them so before a board has today.</summary>
    public string DailyChallengeBoardName = "";

    /// <summary>
    /// The id of the upload that the server has not yet said it took. The uploaded copy carries it too, so that the next
    /// download can tell whether the server holds that upload, and with it the local changes that it carried.
    /// </summary>
    public string PendingUploadId = "";

    [JsonSkip] public string selectedLocalTrackName = "";
    [JsonSkip] public string selectedLocalTrackCreatorId = "";
    [JsonSkip] public int selectedLocalTrackRating;
    [JsonSkip] public NavigateToType navigateToToken;
    [JsonSkip] public NavigateToType navigateToTokenTwo;
    [JsonSkip] public NavigateToType userCreatedSource;

    public PlayerData()
    {
        purchasedAnyIAP = new(this, false);
        purchasedAnyIAP.onValueChange += PurchasedAnyIAP_onValueChange;
    }

    /// <summary>Whether a purchase was completed in this run.</summary>
    public EventVariable<PlayerData, bool> purchasedAnyIAP { get; }

    public string QuorUserId => UserId.ReadOrCreate();

    public int SelectedWorldIndex
    {
        get => selectedWorldIndex;
        set
        {
            Log.Info($"PlayerData::SelectedWorldIndex was {selectedWorldIndex} and is now set to {value}");
            selectedWorldIndex = value;
        }
    }

    public void SetLoginToken(string? newToken)
    {
        LoginToken = newToken ?? "";
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    private static void PurchasedAnyIAP_onValueChange(bool oldValue, bool newValue) =>
        Log.Info($"PlayerData::PurhcaseAnyIAP_onValueChange - purhcaseAnyIAP changed from {oldValue} to {newValue}");
}

/*
 * Builds one save out of the local one and the server's copy. Merge renames old identifiers in
 * both, then settles an upload whose answer never came, and only then fills a new PlayerData in
 * three steps: fields taken from the local save, flags combined from both, and models that merge
 * themselves. The settling changes the local Currencies and Powerups in place, so it has to come
 * before MergeModels reads them. SettleDifferences can also be called on its own, with the save
 * that the server accepted.
 */
namespace Carvona.Game.Data;

public sealed partial class PlayerData
{
    internal const string MergeLocation = "Merge";

    /// <summary>
    /// Combines the local save (primary) with the server's copy. The result shares records with both, so use neither again.
    /// </summary>
    public static PlayerData Merge(PlayerData primary, PlayerData secondary)
    {
        // Both sides must carry current identifiers before the models merge, or one item could
        // stand under its old name on one side and its new name on the other and not be recognised
        // as the same.
        primary.MigrateIfOld(new VersionComparer());
        secondary.MigrateIfOld(new VersionComparer());

        // The new object is stamped with the running version, which fits because both inputs are
        // migrated by now. A field that no step below sets keeps its initial value, so a newly
        // added field needs a place in one of them.
        var merged = new PlayerData();
        // This call also settles the local differences, so it is more than a test. When the ids do
        // not match, the local id is kept and a later download can be checked against it.
        merged.PendingUploadId = primary.SettleUploadHeldBy(secondary) ? "" : primary.PendingUploadId;
        merged.CopyLocalState(primary);
        merged.MergeFlags(primary, secondary);
        merged.MergeModels(primary, secondary);
        QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_Merge);
        return merged;
    }

    /// <summary>Forgets the local changes that the server now holds, and keeps those made since the upload was sent.</summary>
    public void SettleDifferences(PlayerData accepted)
    {
        Currencies.SettleDifferences(accepted.Currencies);
        Powerups.SettleDifferences(accepted.Powerups);
    }

    /// <summary>When the server holds the upload whose answer never came, the changes that it carried are already counted there.</summary>
    private bool SettleUploadHeldBy(PlayerData server)
    {
        // The first condition keeps two saves that both have no upload pending from counting as a
        // match, which would forget changes that the server never received.
        if (PendingUploadId == "" || PendingUploadId != server.PendingUploadId)
            return false;
        // The server's copy is the upload itself here, so the differences stored in it are the
        // ones that it has already counted.
        SettleDifferences(server);
        return true;
    }

    /// <summary>
    /// Takes the local value and ignores the server's. Lists and the quest data are handed over by
    /// reference, not copied.
    /// </summary>
    private void CopyLocalState(PlayerData local)
    {
        LoginToken = local.LoginToken;
        activeControlType = local.activeControlType;
        musicVolume = local.musicVolume;
        sfxVolume = local.sfxVolume;
        selectedLevelIndex = local.selectedLevelIndex;
        SelectedWorldIndex = local.SelectedWorldIndex;
        // These six fields are left out of the JSON, so a downloaded copy has only their initial
        // values. Without these lines a merge would lose the selected track and the pending
        // navigation.
        selectedLocalTrackName = local.selectedLocalTrackName;
        selectedLocalTrackCreatorId = local.selectedLocalTrackCreatorId;
        selectedLocalTrackRating = local.selectedLocalTrackRating;
        navigateToToken = local.navigateToToken;
        navigateToTokenTwo = local.navigateToTokenTwo;
        userCreatedSource = local.userCreatedSource;
        PreviewPackToShowIndex = local.PreviewPackToShowIndex;
        PromotypeToShowIndex = local.PromotypeToShowIndex;
        starterPackGameVersion = local.starterPackGameVersion;
        normalFreeStartCounter = local.normalFreeStartCounter;
        cachedAmountOfferWallDiamondsToReward = local.cachedAmountOfferWallDiamondsToReward;
        didAttemptAuthentication = local.didAttemptAuthentication;
        lastBoughtOffersPerGameVersion = local.lastBoughtOffersPerGameVersion;
        NumberOfTimesStartedAnyRace = local.NumberOfTimesStartedAnyRace;
        NumberOfTimesStartedDailyChallenge = local.NumberOfTimesStartedDailyChallenge;
        NumberOfTimesStartedNormalRace = local.NumberOfTimesStartedNormalRace;
        PreviousDailyChallengeLeaguesRanksUnlockedToday = local.PreviousDailyChallengeLeaguesRanksUnlockedToday;
        QuestManagerSaveData = local.QuestManagerSaveData;
        DailyChallengeBoardName = local.DailyChallengeBoardName;
    }

    /// <summary>
    /// A flag that is true on either side stays true, so a merge cannot clear one. The two values
    /// that are not flags prefer the local side and fall back to the server's: local Unknown with
    /// server Female gives Female.
    /// </summary>
    private void MergeFlags(PlayerData local, PlayerData server)
    {
        didPlayTutorial = local.didPlayTutorial || server.didPlayTutorial;
        DidUserRateApp = local.DidUserRateApp || server.DidUserRateApp;
        didShareAnyLevel = local.didShareAnyLevel || server.didShareAnyLevel;
        // The property has no setter, so only its value is carried over. Handlers attached to the
        // local save's variable stay with that save.
        purchasedAnyIAP.value = local.purchasedAnyIAP.value || server.purchasedAnyIAP.value;
        CanShowPopups = local.CanShowPopups || server.CanShowPopups;
        ShouldAwardConsumables = local.ShouldAwardConsumables || server.ShouldAwardConsumables;
        FirstChosenCharacterSex = (local.FirstChosenCharacterSex == Sex.Unknown ? server : local).FirstChosenCharacterSex;
        previousRandomPowerupIdentifier = (local.previousRandomPowerupIdentifier is "" ? server : local).previousRandomPowerupIdentifier;

        // The two single flags are turned into list entries here and are not set on the merged
        // save.
        if (local.DidUserHasSeenPelagorApp || server.DidUserHasSeenPelagorApp)
            DidUserSeeAppList.Add(CrossGameType.Pelagor);
        if (local.DidUserSeeBelmoraApp || server.DidUserSeeBelmoraApp)
            DidUserSeeAppList.Add(CrossGameType.Belmora);
        // Has to follow the two additions above, because it starts from their result. Union drops
        // duplicates, so an app known from both a flag and a list appears once.
        DidUserSeeAppList = [.. DidUserSeeAppList.Union(local.DidUserSeeAppList).Union(server.DidUserSeeAppList)];
    }

    /// <summary>
    /// The local model goes first in each call. The order matters: PlayerStatisticsModel.Merge, for
    /// one, returns its second argument, and SaveMerge.Absorb changes the list that it is called
    /// on.
    /// </summary>
    private void MergeModels(PlayerData local, PlayerData server)
    {
        TryOuts = PlayerTryOutModel.Merge(local.TryOuts, server.TryOuts);
        CharacterSkinSelections = PlayerSkinSelectionModel.Merge(local.CharacterSkinSelections, server.CharacterSkinSelections);
        RideSkinSelections = PlayerSkinSelectionModel.Merge(local.RideSkinSelections, server.RideSkinSelections);
        CharacterUnlocks = PlayerCharacterUnlockModel.Merge(local.CharacterUnlocks, server.CharacterUnlocks);
        RideUnlocks = PlayerRideUnlockModel.Merge(local.RideUnlocks, server.RideUnlocks);
        Currencies = PlayerCurrencyModel.Merge(local.Currencies, server.Currencies);
        Experience = PlayerExperienceModel.Merge(local.Experience, server.Experience);
        LevelScores = PlayerLevelScoreModel.Merge(local.LevelScores, server.LevelScores);
        CooldownTimes = PlayerCooldownTimesModel.Merge(local.CooldownTimes, server.CooldownTimes);
        DailyLogins = PlayerDailyLoginModel.Merge(local.DailyLogins, server.DailyLogins);
        Achievements = PlayerAchievementModel.Merge(local.Achievements, server.Achievements);
        WorldmapUnlocks = PlayerWorldmapUnlocksModel.Merge(local.WorldmapUnlocks, server.WorldmapUnlocks);
        Packs = PlayerPackDataModel.Merge(local.Packs, server.Packs);
        SuperPrize = PlayerSuperPrizeModel.Merge(local.SuperPrize, server.SuperPrize);
        Powerups = PlayerPowerupModel.Merge(local.Powerups, server.Powerups);
        PlayerSuperHeroPowerupSelection =
            PlayerSuperHeroPowerupSelectionModel.Merge(local.PlayerSuperHeroPowerupSelection, server.PlayerSuperHeroPowerupSelection);
        PlayerStatistics = PlayerStatisticsModel.Merge(local.PlayerStatistics, server.PlayerStatistics);
    }
}

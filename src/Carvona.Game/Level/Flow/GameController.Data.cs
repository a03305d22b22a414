namespace Carvona.Game.Level;

public sealed partial class GameController
{
    private const string SaveLog = "GameController:SavePlayerData ";

    private readonly PlayerQuests quests = new();

    // The problem with saving that the player was last told of: each is told once, until a save succeeds again.
    private SaveProblem toldSaveProblem;

    /// <summary>Null only until start-up has loaded it.</summary>
    public static ParsedDataSheet DataSheet => DataManager.DataSheet;

    /// <summary>Null only until start-up has loaded it.</summary>
    public static PlayerData PlayerData => DataManager.PlayerData;

    /// <summary>Null only until start-up has loaded the sheet.</summary>
    public static CVQuestManager QuestManager => Instance.quests.Manager!;

    public static bool IsDataLoaded => DataSheet is not null && PlayerData is not null;

    /// <summary>The one way to write the save. Until the tutorial is over it writes nothing and calls back with false.</summary>
    public void SavePlayerData(bool saveOnline, Action<bool>? callback = null)
    {
        Log.Info(SaveLog + $"- Attempting to save playerdata with parameters: saveonline={saveOnline} , callback={callback is not null}");
        if (Tutorial.IsActive || Tutorial.ShouldPlay)
        {
            Log.Info(SaveLog + "- Skip save: Tutorial not completed");
            callback?.Invoke(false);
            return;
        }

        if (PlayerData is { didPlayTutorial: true })
            SocialAchievements.Instance.SetAchievementProgress(AchievementIdentifier.Tutorialcomplete, PlayerAchievement.Complete);
        quests.StoreQuestState();
        Log.Info(SaveLog + "-> Datamanager:SavePlayerDataLocally (async)");
        DataManager.SavePlayerDataLocally(saveAsync: true, saved => OnSavedLocally(saved, saveOnline, callback));
    }

    public void ResetPlayerData()
    {
        DataManager.ResetAndSavePlayerDataLocally();
        DataManager.LoadLocalDataSheet(OnLocalDataSheetLoaded);
        PlayerData.navigateToToken = NavigateToType.None;
        LoadMainMenuScene(Stage.Active.Name == Constants.C_SCENE_MAINMENU, showLoadingPopup: true, shouldShowAd: false);
    }

    public void UpdateDataSheetIfOutOfDate()
    {
        if (DataSheet is not null)
            DataManager.RequestOnlineDataSheetVersion(OnDataSheetVersionAndIdentifierRetrieved);
    }

    public void CheckIfUserHasNewGameVersion()
    {
        if (PlayerData.starterPackGameVersion == App.Version)
            return;
        PlayerData.starterPackGameVersion = App.Version;
        OnUserHasNewGameVersion();
    }

    public void ForceUserHasNewGameVersionCheat()
    {
        Log.Info("FORCED USER HAS NEW GAME VERSION!");
        OnUserHasNewGameVersion();
    }

    /// <summary>Copies the live quests into the save, unless they have yet to be loaded from it.</summary>
    internal void StoreQuestState() => quests.StoreQuestState();

    private void OnSavedLocally(bool saved, bool saveOnline, Action<bool>? callback)
    {
        Log.Info(SaveLog + $"-- SavePlayerDataLocally Callback - local player save succes:{saved}");
        if (saved && saveOnline && PlayerData.LoginToken.Length > 0 && !App.IsQuitting)
        {
            Log.Info(SaveLog + "-- SavePlayerDataLocally Callback -> Syncing online playerdata - DataManager:SyncOnlinePlayerdata");
            DataManager.SyncOnlinePlayerData(callback);
        }
        else
        {
            callback?.Invoke(saved);
        }
    }

    private void OnLocalDataSheetLoaded(bool success)
    {
        if (!success)
            return;
        LogDebug("local datasheet is loaded");
        quests.Create();
        PopupAndAdGates.ApplyAdSwitches();
        DataManager.LoadLocalPlayerData(OnLocalPlayerDataLoaded);
    }

    private void OnLocalPlayerDataLoaded(bool success)
    {
        if (!success)
        {
            Log.Error("unable to load local playerdata");
            return;
        }
        LogDebug("local playerdata is loaded");
        CheckIfUserHasNewGameVersion();
        quests.RenewDailyQuestsOnANewDay();
        GivePlayerFreeTurboIfAvailable();
    }

    /// <summary>
    /// Progress that does not reach the disk is lost at the end of the run, so the player hears of it once there is a popup to say it.
    /// A popup over a running race would take the keys from the rider, so it waits until the race stops or something covers it.
    /// </summary>
    private void TellOfSaveProblem()
    {
        var problem = DataManager.Exists ? DataManager.SaveProblem : SaveProblem.None;
        if (problem == SaveProblem.None)
            toldSaveProblem = SaveProblem.None;
        if (problem == toldSaveProblem || !PopupController.Exists || App.IsQuitting || (LevelManager.Exists && LevelManager.Instance.IsRaceInView))
            return;
        toldSaveProblem = problem;
        Log.Warning(SaveLog + $"- The player is told that progress is not being kept: {problem}");
        PopupUtil.Show(problem switch
        {
            SaveProblem.DiskFull => PopupUtil.POPUP_ERROR_SAVE_DISK_FULL,
            SaveProblem.SaveUnreadable => PopupUtil.POPUP_ERROR_SAVE_UNREADABLE,
            _ => PopupUtil.POPUP_ERROR_SAVE_NOT_WRITABLE,
        });
    }

    private void OnDataSheetVersionAndIdentifierRetrieved(int onlineVersion, string onlineIdentifier)
    {
        if (DataSheet.versionNumber < onlineVersion || (onlineIdentifier.Length > 0 && onlineIdentifier != DataSheet.identifier))
            DataManager.RequestOnlineDataSheetDownload(OnOnlineDataSheetLoaded);
    }

    private void OnOnlineDataSheetLoaded(bool success)
    {
        if (success)
            LogDebug("online datasheet is loaded");
        PopupAndAdGates.ApplyAdSwitches();
    }

    private static void OnUserHasNewGameVersion()
    {
        DataSheet.CooldownTimes.ResetRateAppState();
        DataSheet.CooldownTimes.StartTimeLimitedOffers(ignoreIfHasAlreadyBought: false, onlyResetAfterThreshold: false);
        PlayerData.lastBoughtOffersPerGameVersion.Clear();
        PlayerData.HasUsedFreeTurboThisGameversion = false;
        LogDebug("Has new game version!");
    }

    private static void GivePlayerFreeTurboIfAvailable()
    {
        if (PlayerData.HasUsedFreeTurboThisGameversion || PlayerData.Powerups.GetPowerupCount(PowerupType.Turbo) > 0)
            return;
        PlayerData.HasUsedFreeTurboThisGameversion = true;
        PlayerData.Powerups.SelectPowerup(RewardIdentifiers.POWERUP_TURBO);
        PlayerData.Powerups.AddPowerupCount(RewardIdentifiers.POWERUP_TURBO, 1, QuorWalletUtil.Reason_FreePowerup, "Menu");
        QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_FreePowerup);
    }
}

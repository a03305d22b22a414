namespace Carvona.Game.Data;

public sealed partial class DataManager
{
    private const string playerDataLocalFileName = "PlayerData";
    private const string playerDataLocalSubPath = "Player";
    private const string DefaultUnlockLocation = "Default Unlock";

    private Action<bool>? loadLocalPlayerDataCallback;
    private Routine? loadLocalPlayerDataRoutine;

    /// <summary>Installs the stored save, or a new one with the tutorial due.</summary>
    public Routine? LoadLocalPlayerData(Action<bool> callback)
    {
        if (loadLocalPlayerDataCallback is not null)
        {
            Log.Error("Already loading local player data!");
            callback(false);
            return null;
        }
        loadLocalPlayerDataCallback = callback;
        IOUtil.RemoveDraftsLeftIn(playerDataLocalSubPath);
        var stored = IOUtil.LoadStoredText(playerDataLocalFileName, playerDataLocalSubPath, opening: '{');
        string? text = stored?.Text;
        List<string> repaired = [];
        var save = string.IsNullOrEmpty(text) ? null : PlayerData.Read(text, out repaired);
        // The next save would write the U+FFFD that such a byte was read as, and in UTF-8.
        if (save is not null && !stored!.IsWhole)
            repaired.Add($"bytes that are no {stored.EncodingName} text");
        if (save is not null && !stored!.IsUtf8)
            repaired.Add($"its {stored.EncodingName} encoding (the next save is UTF-8)");
        if (save is not null && stored!.IgnoredMark is { } mark)
            repaired.Add($"a {mark} byte-order mark before UTF-8 text");
        bool isLater = save is not null && new VersionComparer().IsLater(save.PlayerDataGameVersion, App.Version);
        if (save is null && IOUtil.FailureOf(playerDataLocalFileName, playerDataLocalSubPath) == DiskFailure.Denied)
            HoldOnToForbiddenSave();
        else if (save is null)
            MoveUnreadableSaveAside();
        else if (isLater)
            KeepSaveOfLaterVersion(text!, save, repaired);
        else if (repaired.Count > 0)
            KeepRepairedSave(repaired);
        return loadLocalPlayerDataRoutine = StartRoutine(LoadPlayerDataRoutine(save));
    }

    /// <summary>Refused until the tutorial is over. A write that is not queued answers with its result and does not call back.</summary>
    public bool SavePlayerDataLocally(bool saveAsync, Action<bool>? callback = null)
    {
        if (IsTutorialUnfinished || PlayerData is null)
        {
            callback?.Invoke(false);
            return false;
        }
        if (!MayWriteOverStoredSave())
        {
            callback?.Invoke(false);
            return false;
        }

        string json = JsonMapper.ToJson(PlayerData);
        if (saveAsync)
        {
            IOUtil.Instance.SaveTextAsync(json, playerDataLocalFileName, playerDataLocalSubPath, callback: saved =>
            {
                NoteSaveResult(saved);
                callback?.Invoke(saved);
            });
            return true;
        }

        // A save that is still queued is older, and must not land on top of this one.
        IOUtil.Instance.FinishQueue();
        return NoteSaveResult(IOUtil.SaveText(json, playerDataLocalFileName, playerDataLocalSubPath));
    }

    private bool NoteSaveResult(bool saved)
    {
        SaveProblem = saved ? SaveProblem.None : ProblemOf(IOUtil.FailureOf(playerDataLocalFileName, playerDataLocalSubPath));
        return saved;
    }

    public void ResetAndSavePlayerDataLocally()
    {
        AbandonSync();
        PlayerData = new PlayerData();
        SocialNetworkWrapper.Instance.LogoutOfAllNetworks();
        PlayerData.didPlayTutorial = true;
        SavePlayerDataLocally(saveAsync: false);
    }

    private IEnumerator<Wait> LoadPlayerDataRoutine(PlayerData? save)
    {
        PlayerData = save ?? new PlayerData();
        save?.MigrateIfOld(new VersionComparer());
        if (save is null)
        {
            Tutorial.ShouldPlay = true;
            CVEvents.TrackFirstOpen();
        }

        // The rest of the game takes an installed save for a complete one, so no frame passes while the sheet is there.
        yield return Wait.Until(() => DataSheet is not null);
        GrantDefaults();
        yield return Wait.Frame;
        OnUpdatedPlayerData?.Invoke();
        Take(ref loadLocalPlayerDataCallback)?.Invoke(true);
    }

    private static void GrantDefaults()
    {
        foreach (var character in DataSheet.Characters.GetUnlockedByDefault())
            PlayerData.CharacterUnlocks.UnlockCharacter(character.identifier, QuorWalletUtil.Reason_ItemBought, DefaultUnlockLocation);
        foreach (var ride in DataSheet.Rides.GetUnlockedByDefault())
            PlayerData.RideUnlocks.UnlockRide(ride.identifier, QuorWalletUtil.Reason_ItemBought, DefaultUnlockLocation);
        QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_ItemBought);

        var (characters, rides) = (DataSheet.Characters, DataSheet.Rides);
        if (!characters.IsCharacter(PlayerData.CharacterSkinSelections.GetSelectedIdentifier()) && characters.First is { } firstCharacter)
            PlayerData.CharacterSkinSelections.SelectSkin(firstCharacter.identifier);
        if (!rides.IsRide(PlayerData.RideSkinSelections.GetSelectedIdentifier()) && rides.First is { } firstRide)
            PlayerData.RideSkinSelections.SelectSkin(firstRide.identifier);
    }

    private void RestartLocalPlayerDataLoad()
    {
        loadLocalPlayerDataRoutine?.Stop();
        if (Take(ref loadLocalPlayerDataCallback) is { } pending)
            LoadLocalPlayerData(pending);
    }

    /// <summary>Counts a longer text as newer when the shared parts agree. A text that is no version counts as the newer one.</summary>
    public sealed class VersionComparer : IComparer<string?>
    {
        public int Compare(string? x, string? y) =>
            Parts(x) is { } ours && Parts(y) is { } theirs ? Math.Sign(ours.AsSpan().SequenceCompareTo(theirs)) : 1;

        /// <summary>
        /// Compares the numbers of the two versions alone, so "v3.0" is 3.0 and "2.1-beta" is 2.1. Unlike <see cref="Compare"/>,
        /// answers false when either text holds no version number.
        /// </summary>
        public bool IsLater(string? x, string? y) =>
            Parts(NumbersOf(x)) is { } ours && Parts(NumbersOf(y)) is { } theirs && ours.AsSpan().SequenceCompareTo(theirs) > 0;

        /// <summary>The dotted numbers at the start of the text, after a "v"; what follows them, such as "-rc1", is left out.</summary>
        private static string? NumbersOf(string? version)
        {
            string? text = version?.Trim().TrimStart('v', 'V');
            int end = text?.AsSpan().IndexOfAnyExcept("0123456789.") ?? -1;
            return end < 0 ? text : text![..end];
        }

        private static int[]? Parts(string? version) =>
            version?.Split('.') is { } parts && parts.All(part => part.IsInt(out _))
                ? Array.ConvertAll(parts, SheetText.ToIntOrZero)
                : null;
    }
}

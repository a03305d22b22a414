namespace Carvona.Game.Services;

/// <summary>Keeps achievement progress in the save and grants the rewards; after a sign-in it tells the platform too.</summary>
public sealed class SocialAchievements : Singleton<SocialAchievements>
{
    private const float LoadTimeoutSeconds = 10f;

    /// <summary>Progress that waits for a sign-in. Only the latest counts, so a long session leaves no pile of waiting routines.</summary>
    private readonly Dictionary<string, double> unreported = [];

    private List<PlatformAchievement>? achievements;

    public bool areAchievementsLoaded => achievements is not null;

    /// <param name="progress">In percent. An achievement without a platform id is not in use and is ignored.</param>
    public void SetAchievementProgress(AchievementIdentifier identifier, double progress)
    {
        var saved = GameController.PlayerData.Achievements;
        if (!DataSheetManager.AchievementModel.TryGetSocialIdentifier(identifier, out string id))
            return;
        if (saved.DidCompleteAchievement(identifier))
            return;
        saved.SetAchievementProgress(identifier, progress);
        if (progress >= PlayerAchievement.Complete)
            saved.GiveAchievementReward(identifier);

        bool isAlreadyWaiting = unreported.Count > 0;
        unreported[id] = progress;
        if (!isAlreadyWaiting)
            LoadAchievements(ReportProgress);
    }

    public void LoadAchievements(Action<bool>? callback) => StartRoutine(SignInAndLoad(callback));

    /// <summary>Asks the platform, not the save.</summary>
    public void DidCompletedAchievement(AchievementIdentifier identifier, Action<bool> callback)
    {
        if (DataSheetManager.AchievementModel.TryGetSocialIdentifier(identifier, out string id))
            LoadAchievements(loaded => callback(loaded && IsCompleteOnPlatform(id)));
        else
            callback(false);
    }

    private bool IsCompleteOnPlatform(string id) =>
        achievements?.Find(entry => entry.Id == id)?.PercentCompleted >= PlayerAchievement.Complete;

    private void ReportProgress(bool isSignedIn)
    {
        if (isSignedIn)
        {
            foreach (var (id, progress) in unreported)
                GamesPlatform.Current.ReportProgress(id, progress);
        }

        unreported.Clear();
    }

    private IEnumerator<Wait> SignInAndLoad(Action<bool>? callback)
    {
        bool isSignedIn = false;
        yield return SocialAuth.Instance.Authenticate(forced: false, success => isSignedIn = success) ?? Wait.Frame;
        if (isSignedIn && !areAchievementsLoaded)
        {
            GamesPlatform.Current.LoadAchievements(OnAchievementsLoaded);
            for (float timeLeft = LoadTimeoutSeconds; timeLeft > 0 && !areAchievementsLoaded; timeLeft -= Time.RealDelta)
                yield return Wait.Frame;
        }

        callback?.Invoke(isSignedIn && areAchievementsLoaded);
    }

    private void OnAchievementsLoaded(IEnumerable<PlatformAchievement> loaded) => achievements = [.. loaded];
}

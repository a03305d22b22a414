namespace Carvona.Game.Menus;

/// <summary>Creates the global services in a fixed order, a step a frame, and then releases the splash screen.</summary>
public sealed class CVSingletonCreator : Component
{
    public Quor QuorSDK = null!;

    public bool hasClickedPrivacyPolicy { get; private set; }

    public void OnUpdatedPrivacyPolicyStatus(bool accepted)
    {
        GameController.LogDebug($"Has accepted privacy policy : {accepted}");
        hasClickedPrivacyPolicy = true;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        GameController.LogDebug($"[SINGLETON START] Time in seconds since startup = {SecondsSinceStartUp}");
        yield return RoutineUtil.WaitForSeconds(0.1f);

        Create<IOUtil>();
        yield return Create<PXLocalization>();
        QuorSDK.Initialize();
        yield return RoutineUtil.WaitForSeconds(0.05f);

        yield return Create<StoreIAP>();
        yield return Wait.Frame;
        yield return Create<SocialNetworkWrapper>();
        yield return Create<SocialAchievements>();
        yield return Create<SocialLeaderboards>();
        yield return Create<LeaderboardController>();
        yield return Create<Tutorial>();
        yield return Create<GameController>();

        yield return Wait.Until(() => GameController.IsDataLoaded);
        yield return Wait.Frame;

        // The loaded sheet has set the ad switches already, on the instance that this keeps.
        yield return Create<QuorAds>();
        if (QuorHelper.UserHasGivenFullConsent())
            yield return Create<OfferWallWrapper>();
        yield return Create<InputController>();
        yield return Create<DailyChallengeController>();
        yield return Create<SuperPrize>();

        GameController.LogDebug($"[SINGLETON END] Time in seconds since startup = {SecondsSinceStartUp}");
        SplashScreenShower.IsWaitingToLoadNewScene = false;
    }

    private static string SecondsSinceStartUp => Time.RealNow.ToString(CultureInfo.InvariantCulture);

    /// <summary>A service that something has used early is kept, since a second one would run beside it.</summary>
    private static Wait Create<T>() where T : Singleton<T>, new()
    {
        if (!Singleton<T>.Exists)
            Singleton<T>.Init();
        return Wait.Frame;
    }
}

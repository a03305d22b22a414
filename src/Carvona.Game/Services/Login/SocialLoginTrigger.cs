namespace Carvona.Game.Services;

/// <summary>Logs in again after start-up when the save holds a login token.</summary>
public sealed class SocialLoginTrigger : Component
{
    private const float PollSeconds = 0.1f;
    private const float SettleSeconds = 1f;

    public string popupSceneName = "PopupScene";
    public string splashSceneName = Constants.C_SCENE_LAUNCHSCENE;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(LogInAgain());

    private IEnumerator<Wait> LogInAgain()
    {
        yield return Wait.Until(() => GameController.PlayerData is not null && SocialNetworkWrapper.Exists);

        // The splash waits for a pending login, so one that never answers must not begin before the splash has gone.
        while (!Stage.IsLoaded(popupSceneName) || Stage.IsLoaded(splashSceneName))
            yield return RoutineUtil.WaitForSeconds(PollSeconds);
        yield return RoutineUtil.WaitForSeconds(SettleSeconds);

        var networks = SocialNetworkWrapper.Instance;
        if (string.IsNullOrEmpty(GameController.PlayerData.LoginToken))
            Object.Destroy();
        else if (!networks.IsLoggingInToNetwork(PXSocialNetwork.Facebook) && !networks.IsLoggedInToNetwork(PXSocialNetwork.Facebook))
            networks.LoginToNetwork(PXSocialNetwork.Facebook, OnFacebookLoggedIn);
    }

    private void OnFacebookLoggedIn(bool success, string? error) => Object.Destroy();
}

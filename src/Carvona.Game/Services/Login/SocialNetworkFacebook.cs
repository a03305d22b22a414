/*
 * Carries one Facebook login from its start to a single answer. Login stores the callback, and
 * LoadingUpdate polls activeLoginRequest, which is set from outside, until the backend has
 * replied. OnLoginRequestFinished then stores the token and welcomes the player, reports an error,
 * or keeps the login pending after a refused token. Answers and cancels go through
 * RaiseLoginCallback, which resets the state.
 */
namespace Carvona.Game.Services;

/// <summary>Handles the answers to a Facebook login. Starting one is up to the network's own SDK, without which it stays pending.</summary>
public sealed class SocialNetworkFacebook() : BaseSocialNetwork(PXSocialNetwork.Facebook)
{
    /// <summary>
    /// SocialNetworkWrapper compares against this text to leave out its failure popup.
    /// </summary>
    public const string UserCancelled = "user_cancelled";

    /// <summary>Whether the network's SDK is part of this build: without it a login would wait for ever. No desktop build has it.</summary>
    public static bool IsAvailable => false;

    private Action<BaseSocialNetwork, string?>? loginCallback;
    /// <summary>
    /// Set after the backend refused the token; while it is set, losing focus does not cancel the
    /// login.
    /// </summary>
    private bool isFBLoggingIn;

    public override string? PlayerIdentifier { get; set; }
    public override string? PlayerRealName { get; set; }
    public override Texture? PlayerPicture { get; set; }

    public IReadOnlyList<string> facebookLoginOptions { get; } = ["public_profile"];
    public bool hasSentIdRequest { get; private set; }
    public bool hasSentProfilePictureRequest { get; private set; }

    /// <summary>The backend call that exchanges the network's login for a token.</summary>
    public WebRequest<LoginResponse>? activeLoginRequest { get; set; }

    public override void Login(Action<BaseSocialNetwork, string?> callback)
    {
        loginCallback = callback;
        isFBLoggingIn = false;
    }

    public override void Logout() => GameController.PlayerData?.SetLoginToken("");

    public override void LoadingUpdate()
    {
        if (activeLoginRequest is not { IsDone: true } request)
            return;
        // Cleared before the reply is handled, so the same request is not processed again on the
        // next frame.
        activeLoginRequest = null;
        OnLoginRequestFinished(request.GetResponse());
    }

    public override void OnApplicationFocus(bool isFocused)
    {
        if (!isFocused && !isFBLoggingIn && activeLoginRequest is not null)
            RaiseLoginCallback(UserCancelled);
    }

    public override void CancelLogin() => RaiseLoginCallback(UserCancelled);

    public void GetOwnFacebookProfilePicture() => hasSentProfilePictureRequest = true;

    public void GetFacebookOwnIdAndName() => hasSentIdRequest = true;

    public void InitCallback() { }

    public void LoginToServer() { }

    public void OnHideGame(bool isGameShown) => Log.Error($"OnHideGame {isGameShown}");

    /// <summary>
    /// Only a new connection earns the reward bundle; a returning player just gets the success
    /// popup.
    /// </summary>
    private static void Welcome(bool isNewConnection)
    {
        if (isNewConnection)
        {
            string location = RewardLocation.Current;
            if (GameController.DataSheet.Rewards.GetById("facebook_connected") is { } bundle)
                RewardManager.Instance.Reward(RewardSource.FacebookConnect, bundle.rewardData, location, "", null, 0, useNextButton: false);
        }

        PopupUtil.Show(isNewConnection ? "FacebookConnectRewardGive" : "facebook_login_success");
    }

    private void OnLoginRequestFinished(WebResponse<LoginResponse>? response)
    {
        if (response is { Error: null or "", content: { } login })
        {
            GameController.PlayerData.SetLoginToken(login.LoginToken);
            Welcome(login.IsNewConnection);
            RaiseLoginCallback(null);
        }
        else if (response?.Error == "invalid_access_token")
        {
            // The stored token is dropped but no callback is raised, so the login stays pending
            // until another request finishes or it is cancelled.
            Logout();
            isFBLoggingIn = true;
        }
        else
        {
            // A reply without content must not pass for a success.
            RaiseLoginCallback(string.IsNullOrEmpty(response?.Error) ? "exception" : response.Error);
        }
    }

    private void RaiseLoginCallback(string? error)
    {
        Log.Info($"RaiseLoginCallback error = {error}");
        // The callback is copied and the fields are cleared before the call, so a later cancel
        // finds no callback and the login is answered only once.
        var callback = loginCallback;
        (activeLoginRequest, isFBLoggingIn, loginCallback) = (null, false, null);
        callback?.Invoke(this, error);
    }

    /// <summary>
    /// Of these fields, the login handling reads only LoginToken and IsNewConnection.
    /// </summary>
    public class LoginResponse
    {
        public int Id;
        public string FacebookId = "";
        public string Name = "";
        public string LoginToken = "";
        public bool IsNewConnection;
    }
}

/*
 * Keeps pending and active logins in two lists and answers identity questions from the active one.
 * LoginToNetwork refuses a network found in either list; otherwise StartLogin queues it and shows
 * a waiting popup. OnFrame polls the pending networks until one answers through OnLoginResponse.
 * That closes the popup and either reports the error or activates the network and syncs the player
 * data before reporting success.
 */
namespace Carvona.Game.Services;

/// <summary>Owns the logins to social networks and answers who is logged in. No login survives a restart.</summary>
public sealed class SocialNetworkWrapper : Singleton<SocialNetworkWrapper>
{
    private const string LoggingInPopup = "social_logging_in";

    private readonly List<BaseSocialNetwork> activeSocialNetworks = [];
    private readonly List<BaseSocialNetwork> loadingSocialNetworks = [];
    /// <summary>
    /// One field is enough while Facebook is the only network that can be started; a second kind
    /// pending at the same time would overwrite it.
    /// </summary>
    private Action<bool, string?>? loginCallback;

    public bool IsLoggingInToNetwork(PXSocialNetwork network) => Find(loadingSocialNetworks, network) is not null;

    public bool IsLoggedInToNetwork(PXSocialNetwork network) => Find(activeSocialNetworks, network) is not null;

    /// <summary>
    /// An empty string means either that the network is not logged in or that it has no identifier.
    /// </summary>
    public string GetIdentifierFromNetwork(PXSocialNetwork network) => Find(activeSocialNetworks, network)?.PlayerIdentifier ?? "";

    public string GetNameFromNetwork(PXSocialNetwork network) => Find(activeSocialNetworks, network)?.PlayerRealName ?? "";

    public Texture? GetProfilePictureFromNetwork(PXSocialNetwork network) => Find(activeSocialNetworks, network)?.PlayerPicture;

    /// <param name="callback">Gets whether the login succeeded, and the error text.</param>
    public void LoginToNetwork(PXSocialNetwork network, Action<bool, string?>? callback)
    {
        // Both refusals answer the new caller directly and leave the stored callback of the
        // running login untouched.
        if (IsLoggedInToNetwork(network))
        {
            Log.Error("Unable to login to network, because we are already logged in!");
            callback?.Invoke(false, "already_loggedin");
        }
        else if (IsLoggingInToNetwork(network))
        {
            Log.Error("Unable to login to network, because we are already logging in!");
            callback?.Invoke(false, "already_loggingin");
        }
        else if (network == PXSocialNetwork.Facebook)
        {
            StartLogin(new SocialNetworkFacebook(), callback);
        }
        else
        {
            Log.Error("Unsupported network login!");
        }
    }

    /// <summary>Leaves a login alone that is only pending.</summary>
    public void LogoutOfNetwork(PXSocialNetwork network)
    {
        if (IsLoggedInToNetwork(network))
            LogoutWhere(candidate => candidate.socialNetwork == network);
    }

    /// <summary>
    /// Takes pending logins too, unlike LogoutOfNetwork.
    /// </summary>
    public void LogoutOfAllNetworks() => LogoutWhere(_ => true);

    // By index, because an answer moves a network from one list to the other.
    protected override void OnFrame()
    {
        for (int i = 0; i < loadingSocialNetworks.Count; i++)
            loadingSocialNetworks[i].LoadingUpdate();
        // A network that succeeded in the loop above is already in this list and gets its first
        // Update in the same frame.
        for (int i = 0; i < activeSocialNetworks.Count; i++)
            activeSocialNetworks[i].Update();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Iterates over a copy, because losing focus can end a login and remove it from the list
        // during the loop.
        foreach (var network in loadingSocialNetworks.ToArray())
            network.OnApplicationFocus(hasFocus);
    }

    private static BaseSocialNetwork? Find(List<BaseSocialNetwork> networks, PXSocialNetwork kind)
    {
        foreach (var network in networks)
        {
            if (network.socialNetwork == kind)
                return network;
        }

        return null;
    }

    private void StartLogin(BaseSocialNetwork network, Action<bool, string?>? callback)
    {
        loginCallback = callback;
        loadingSocialNetworks.Add(network);
        network.Login(OnLoginResponse);

        // The player's Cancel gives the login up; closing it on an answer finds the network no longer waiting.
        PopupUtil.Show(LoggingInPopup, onClose: () =>
        {
            if (loadingSocialNetworks.Contains(network))
                network.CancelLogin();
        });
    }

    private void OnLoginResponse(BaseSocialNetwork network, string? error)
    {
        bool success = string.IsNullOrEmpty(error);
        // Cancelling was the player's own choice, so it shows no failure popup.
        if (!success && error != SocialNetworkFacebook.UserCancelled)
            PopupUtil.Show("facebook_login_failed");
        // Must come before the popup is closed: onClose cancels a network that is still in the
        // list.
        loadingSocialNetworks.Remove(network);
        PopupUtil.Close(LoggingInPopup, animated: true, PopupActionType.Close);
        if (!success)
        {
            loginCallback?.Invoke(false, error);
            return;
        }

        activeSocialNetworks.Add(network);
        // Success is reported only when the sync calls back, not when the token arrives.
        DataManager.Instance.SyncOnlinePlayerData(_ => loginCallback?.Invoke(true, error));
    }

    private void LogoutWhere(Predicate<BaseSocialNetwork> match)
    {
        foreach (var networks in (ReadOnlySpan<List<BaseSocialNetwork>>)[loadingSocialNetworks, activeSocialNetworks])
        {
            // FindAll returns a new list, so a Logout that changed the network lists would not
            // disturb this loop.
            networks.FindAll(match).ForEach(network => network.Logout());
            networks.RemoveAll(match);
        }
    }
}

/*
 * Announces logins, logouts, user data merges and version checks to the game. Each fire method
 * takes what the platform side reports, often as JSON text, logs it, turns it into typed arguments
 * and raises the matching event. Simple cases do this in one call to Raise; the others write the
 * steps out because they unpack several values or refresh data first. The delegates fix what a
 * subscriber receives, so a changed signature must be followed in the fire method and in the
 * subscribers.
 */
using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void LoginSuccessful(bool resetData, string? socialProvider, string? socialId, bool isGuest);
    public delegate void LoginFailed(QuorErrorMessage errorMessage);
    public delegate void RequestLogin();
    public delegate void LogoutSuccessful();
    public delegate void LogoutFailed(QuorErrorMessage errorMessage);
    public delegate void AuthenticationError(QuorErrorMessage errorMessage);
    /// <summary>
    /// Either side can be null, so a handler has to cope with a conflict that shows only local or
    /// only remote data.
    /// </summary>
    public delegate void UserDataMergeConflict(MergeConflictData? localDataMergeData, MergeConflictData? remoteDataMergeData);
    public delegate void UserDataMergeSuccessful();
    public delegate void UserDataMergeFailed(string? mergeData, string? mergeType);
    public delegate void UserDataHandleMerge(string mergeType);
    public delegate void UserDataSyncError();
    public delegate void UserDataLockError();
    public delegate void UserDataError(QuorErrorMessage errorMessage);
    public delegate void UserDataAvailable();
    public delegate void UserIdChangeRequest(string newUserId);
    public delegate void UserIdChangeCompleted();
    public delegate void GameVersionStatus(UpdateStatus status);

    /// <summary>
    /// An event is null until something subscribes, which is why the code below uses ?. or hands
    /// the delegate to Raise as a value.
    /// </summary>
    public event LoginSuccessful? OnLoginSuccessful;
    public event LoginFailed? OnLoginFailed;
    public event RequestLogin? OnRequestLogin;
    public event LogoutSuccessful? OnLogoutSuccessful;
    public event LogoutFailed? OnLogoutFailed;
    public event AuthenticationError? OnAuthenticationError;
    public event UserDataMergeConflict? OnUserDataMergeConflict;
    public event UserDataMergeSuccessful? OnUserDataMergeSuccessful;
    public event UserDataMergeFailed? OnUserDataMergeFailed;
    public event UserDataHandleMerge? OnUserDataHandleMerge;
    public event UserDataSyncError? OnUserDataSyncError;
    public event UserDataLockError? OnUserDataLockError;
    public event UserDataError? OnUserDataError;
    public event UserDataAvailable? OnUserDataAvailable;
    public event UserIdChangeRequest? OnUserIdChangeRequest;
    public event UserIdChangeCompleted? OnUserIdChangeCompleted;
    public event GameVersionStatus? OnGameVersionStatus;

    /// <summary>
    /// The keys read here are the contract with the sender: resetData and isGuest are read as
    /// flags, socialProvider and socialId as texts that may be null.
    /// </summary>
    public void fireLoginSuccessful(string message)
    {
        QuorLogging.Log($"fireLoginSuccessful with message: {message}");
        var login = new Message(message);
        // With no subscriber, ?. skips the call along with its arguments, so the four values are
        // not even read.
        OnLoginSuccessful?.Invoke(login.Flag("resetData"), login.Text("socialProvider"), login.Text("socialId"), login.Flag("isGuest"));
    }

    /// <summary>
    /// Arguments are evaluated before the call, so the error text is parsed before Raise is
    /// entered. The same holds for the other fire methods that pass a Read result.
    /// </summary>
    public void fireLoginFailed(string error) => Raise(OnLoginFailed, $"fireLoginFailed with data: {error}", Read<QuorErrorMessage>(error));

    public void fireRequestLogin() => Raise(OnRequestLogin, "fireRequestLogin");

    public void fireLogoutSuccessful() => Raise(OnLogoutSuccessful, "fireLogoutSuccessful");

    public void fireLogoutFailed(string error) =>
        Raise(OnLogoutFailed, $"fireLogoutFailed with data: {error}", Read<QuorErrorMessage>(error));

    public void fireAuthenticationError(string error) =>
        Raise(OnAuthenticationError, $"fireAuthenticationError with data: {error}", Read<QuorErrorMessage>(error));

    /// <summary>
    /// One record carries both versions of the data, and they go out as two arguments, local first.
    /// Swapping them would still compile, as both have the same type.
    /// </summary>
    public void fireUserDataMergeConflict(string data)
    {
        QuorLogging.Log("fireUserDataMergeConflict");
        var conflict = ReadRecord<MergeConflict>(data);
        OnUserDataMergeConflict?.Invoke(conflict.localData, conflict.remoteData);
    }

    public void fireUserDataMergeSuccessful()
    {
        QuorLogging.Log("fireUserDataMergeSuccessful");
        // Comes before the event, so that handlers run after the player and mission data have been
        // told to update.
        RefreshUserData();
        OnUserDataMergeSuccessful?.Invoke();
    }

    public void fireUserDataMergeFailed(string data)
    {
        QuorLogging.Log("fireUserDataMergeFailed");
        var failed = new Message(data);
        OnUserDataMergeFailed?.Invoke(failed.Text("mergeData"), failed.Text("mergeType"));
    }

    /// <summary>
    /// The merge type is plain text and reaches the handlers unchanged, with no parsing.
    /// </summary>
    public void fireUserDataHandleMerge(string mergeType) => Raise(OnUserDataHandleMerge, "fireUserDataHandleMerge", mergeType);

    public void fireUserDataSyncError() => Raise(OnUserDataSyncError, "fireUserDataSyncError");

    public void fireUserDataLockError() => Raise(OnUserDataLockError, "fireUserDataLockError");

    public void fireUserDataError(string sErrorMessage) =>
        Raise(OnUserDataError, $"fireUserDataError with data: {sErrorMessage}", Read<QuorErrorMessage>(sErrorMessage));

    /// <summary>
    /// Follows the same order as a successful merge: update first, then tell the subscribers.
    /// </summary>
    public void fireUserDataAvailable()
    {
        QuorLogging.Log("fireUserDataAvailable");
        RefreshUserData();
        OnUserDataAvailable?.Invoke();
    }

    public void fireUserIdChangeRequest(string newUserId) => Raise(OnUserIdChangeRequest, "fireUserIdChangeRequest", newUserId);

    public void fireUserIdChangeCompleted() => Raise(OnUserIdChangeCompleted, "fireUserIdChangeCompleted");

    /// <summary>
    /// Only the exact text "forced" gives Forced. Null, "Forced" with a capital, or an unknown word
    /// all give Recommended, so a new status needs its own case here.
    /// </summary>
    public void fireGameVersionStatus(string? status) =>
        Raise(OnGameVersionStatus, "fireGameVersionStatus", status == "forced" ? UpdateStatus.Forced : UpdateStatus.Recommended);

    /// <summary>
    /// Shared by the two events that mean the user's data may have changed. Either object can be
    /// null, and the other is still updated.
    /// </summary>
    private void RefreshUserData()
    {
        PlayerData?.UpdatePlayerData();
        MissionData?.UpdateMissionData();
    }
}

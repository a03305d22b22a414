/*
 * Authenticate starts a routine that waits frame by frame until OnAuthenticate stores a result,
 * and then passes that result to the callback. The result lives in one field that all waits share.
 * Later unforced calls skip the wait and answer from the platform's current state.
 */
namespace Carvona.Game.Services;

/// <summary>Waits for the platform's sign-in. Only <see cref="OnAuthenticate"/> ends the wait, so it needs a platform.</summary>
public sealed class SocialAuth : Singleton<SocialAuth>
{
    private bool localDidattemptAuthentication;
    private bool? authenticateRoutineResult;

    public bool DidAttemptAuthenticationBefore
    {
        // The save's flag wins; the session's own flag is used only while there is no save.
        get => GameController.PlayerData?.didAttemptAuthentication ?? localDidattemptAuthentication;
        set => GameController.PlayerData?.didAttemptAuthentication = value || localDidattemptAuthentication;
    }

    /// <returns>The routine that waits for the result, or null when the callback has already been answered.</returns>
    public Routine? Authenticate(bool forced, Action<bool>? callback)
    {
        Log.Info($"Attempting authentication forced {forced}");
        // The wait is skipped only when the call is not forced, an attempt is on record and a
        // result has arrived in this session. So the first call of a session waits even if the
        // save records an attempt.
        if (forced || !DidAttemptAuthenticationBefore || !localDidattemptAuthentication)
            return StartRoutine(AuthenticateRoutine(callback));

        Log.Info("authentication canceled. Already attempted to authenticate");
        // Runs before Authenticate returns, so callers must be ready for an answer within the
        // call.
        callback?.Invoke(GamesPlatform.Current.IsSignedIn);
        return null;
    }

    public void OnAuthenticate(bool success, string? message)
    {
        DidAttemptAuthenticationBefore = true;
        localDidattemptAuthentication = true;
        authenticateRoutineResult = success;
        Log.Info($"Authentication result: {success}. Message {message}");
    }

    private IEnumerator<Wait> AuthenticateRoutine(Action<bool>? callback)
    {
        Log.Info("Starting authentication routine");
        // Without this, an earlier result would end the loop at once. A result reported before
        // this point does not count.
        authenticateRoutineResult = null;
        while (authenticateRoutineResult is null)
            yield return Wait.Frame;
        Log.Info($"Authentication finished result {authenticateRoutineResult}");
        callback?.Invoke(authenticateRoutineResult.Value);
    }
}

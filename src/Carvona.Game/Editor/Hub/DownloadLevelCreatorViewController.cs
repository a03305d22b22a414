/*
 * Turns a typed code into a downloaded level and goes on to the ride selection. Submitting the
 * text and pressing the button both lead to Download_RequestDownloadLevel, which reuses the last
 * accepted level or starts DownloadLevelRoutine. A running routine is kept in
 * downloadLevelRoutine, which is null at other times and so also blocks a second download.
 */
namespace Carvona.Game.Editor;

/// <summary>The tab on which the player types the code of a shared level.</summary>
public sealed class DownloadLevelCreatorViewController : LevelCreatorViewController
{
    /// <summary>
    /// During this wait, closing the popup still cancels, and nothing has been sent yet.
    /// </summary>
    private const float SecondsBeforeRequest = 3;

    public TextInput inputField = null!;

    private Routine? downloadLevelRoutine;
    private string enteredCode = "";
    /// <summary>
    /// Set by a newly submitted code and cleared when its download starts; while set, latestContent
    /// is not reused.
    /// </summary>
    private bool isNewCode;
    private UCLDownloadResponse? latestContent;

    private string EnteredKey => LevelKey.FromCode(enteredCode);

    /// <summary>
    /// Also true when there is no navigation controller, since null does not match the pattern.
    /// </summary>
    private bool IsStackBusy => NavigationController is not { IsInTransition: false };

    public override void ViewWillDisappear(bool animated)
    {
        AbandonDownload();
        base.ViewWillDisappear(animated);
    }

    public override void ViewDidDisappear(bool animated)
    {
        inputField.Text = "";
        base.ViewDidDisappear(animated);
    }

    /// <summary>The button also counts as the end of the typing.</summary>
    public void OnDownloadButtonClick()
    {
        if (inputField.Text.Length > 0 && inputField.Text != enteredCode)
            Download_EnterCodeValueSubmitted(inputField.Text);
        else if (enteredCode.Length == LevelKey.CodeLength)
            Download_RequestDownloadLevel();
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_LEVEL_CREATOR_INVALID_KEY);
    }

    public void Download_EnterCodeValueSubmitted(string enteredCode)
    {
        // A code that was already submitted is not handled twice; trying it again is left to the
        // button.
        if (enteredCode == this.enteredCode)
            return;

        (this.enteredCode, isNewCode) = (enteredCode, true);
        // The code has been stored by now, so the button can still request it once the transition
        // is over.
        if (IsStackBusy)
            return;
        if (enteredCode.Length == LevelKey.CodeLength)
            Download_RequestDownloadLevel();
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_LEVEL_CREATOR_INVALID_KEY);
    }

    public void Download_RequestDownloadLevel()
    {
        if (IsStackBusy || downloadLevelRoutine is not null)
            return;

        // Pressing again for the level just accepted, such as after coming back from the ride
        // selection, needs no second request.
        if (!isNewCode && latestContent?.uclViewData?.UclId == EnteredKey)
        {
            HandleDownloadSuccessResponse(latestContent, EnteredKey);
        }
        else if (!Network.IsReachable)
        {
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
        }
        else
        {
            (isNewCode, latestContent) = (false, null);
            downloadLevelRoutine = StartRoutine(DownloadLevelRoutine(EnteredKey));
        }
    }

    private static string PopupFor(string? error) => error switch
    {
        "invalid_key" => PopupUtil.POPUP_ERROR_LEVEL_CREATOR_INVALID_KEY,
        "key_not_found" or "empty_data" => PopupUtil.POPUP_ERROR_LEVEL_CREATOR_NOT_FOUND,
        _ => PopupUtil.POPUP_ERROR_GENERIC,
    };

    private IEnumerator<Wait> DownloadLevelRoutine(string key)
    {
        bool canCancel = true;
        PopupUtil.Show(PopupUtil.POPUP_LOADING_LEVEL_CREATOR, onClose: () =>
        {
            if (canCancel)
                AbandonDownload();
        });
        yield return Wait.RealSeconds(SecondsBeforeRequest);
        // Has to come before the popup is closed below, or that close could count as the player's
        // cancel and stop this very routine.
        canCancel = false;
        PopupUtil.Close(PopupUtil.POPUP_LOADING_LEVEL_CREATOR);

        WebRequest<UCLDownloadResponse> request = LevelDownload.Request(key);
        yield return request;

        // Cleared before the answer is handled, so the player can try again after an error.
        downloadLevelRoutine = null;
        WebResponse<UCLDownloadResponse>? response = request.GetResponse();
        // Success needs a response whose error is empty. No response, or one with a null error,
        // ends in the generic popup.
        if (response is { Error: "" })
            HandleDownloadSuccessResponse(response.content, key);
        else
            PopupUtil.Show(PopupFor(response?.Error));
    }

    private void HandleDownloadSuccessResponse(UCLDownloadResponse? content, string key)
    {
        // Rejected content is not kept, so the next press downloads again.
        latestContent = LevelDownload.Accept(content, key, NavigateToType.LevelCreator_Download) ? content : null;
        if (latestContent is not null)
            ContinueToRideSelect(LevelSelectionType.UserCreated);
    }

    private void AbandonDownload()
    {
        if (downloadLevelRoutine is null)
            return;

        downloadLevelRoutine.Stop();
        // Cleared before the popup closes, because its onClose may call this method again; that
        // call then returns at the check above.
        downloadLevelRoutine = null;
        PopupUtil.Close(PopupUtil.POPUP_LOADING_LEVEL_CREATOR);
    }
}

namespace Carvona.Game.Menus;

/// <summary>Photo mode: the race stands still and its camera flies free.</summary>
public sealed class ScreenshotViewController : PXViewController
{
    public ScreenshotModeInput Input = null!;
    public Label? LogMessageText;
    public ScreenshotModeSettingsPanel ExtraSettingsPanel = null!;
    public GameHUDViewController GameHUD = null!;

    /// <summary>Played when a photo has been taken.</summary>
    public PXEffectsGroup? shutterEffect;

    private bool previousGameHUDActiveState;
    private bool isTakingPicture;

    public bool RenderGameHUD { get; set; }

    public bool KeepTransform { get => Input.KeepTransformOnReattach; set => Input.KeepTransformOnReattach = value; }

    public CanvasGroup? CanvasGroup => ViewControllerPanel;

    public CanvasGroup? GameHUDCanvasGroup => GameHUD.ViewControllerPanel;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        Input.MainCamera = Stage.Find<MainCamera>();
        Input.DetachCamera();
        ExtraSettingsPanel.Main = this;
        LogMessageText?.Text = "";
    }

    public override void ViewDidAppear(bool animated)
    {
        previousGameHUDActiveState = GameHUD.Object.ActiveSelf;
        GameHUDCanvasGroup?.Interactable = false;
        UpdateGameHUDVisibility();
    }

    public override void ViewWillDisappear(bool animated)
    {
        base.ViewWillDisappear(animated);
        GameHUDCanvasGroup?.Interactable = true;
        GameHUDCanvasGroup?.Alpha = 1;
        GameHUD.Object.SetActive(previousGameHUDActiveState);
        ExtraSettingsPanel.StopSnow();
        Input.ReattachCamera();
    }

    public void OnBackButtonClick() => Back();

    /// <summary>Saves the view as it stands, without this screen's own controls over it.</summary>
    public void OnPictureButtonClick()
    {
        if (!isTakingPicture)
            StartRoutine(TakePicture());
    }

    /// <summary>Nothing here talks to a service, so the player is told where the photos lie, and given the place to paste.</summary>
    public void OnUploadButtonClick()
    {
        string folder = Path.GetFullPath(MakeScreenShot.Folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log(failure.Message);
            return;
        }

        App.Host.ClipboardText = folder;
        LogFormat(PXLocalization.GetTranslation("photo_folder"), folder);
    }

    public void ToggleExtraSettings() => ExtraSettingsPanel.SetActive(!ExtraSettingsPanel.Active);

    public void UpdateGameHUDVisibility()
    {
        GameHUDCanvasGroup?.Alpha = RenderGameHUD ? 1 : 0;
        GameHUD.Object.SetActive(RenderGameHUD);
    }

    public void Log(string message)
    {
        LogMessageText?.Text = message;
        Engine.Platform.Log.Info(message);
    }

    public void LogFormat(string format, params object?[] arguments) => Log(string.Format(CultureInfo.InvariantCulture, format, arguments));

    protected override void OnFrame() => ExtraSettingsPanel.FollowCamera();

    private IEnumerator<Wait> TakePicture()
    {
        isTakingPicture = true;
        CanvasGroup?.Alpha = 0;
        var (file, written) = MakeScreenShot.Instance.Take();
        yield return Wait.Frame;
        CanvasGroup?.Alpha = 1;

        // The photo is written away from the frame loop, so whether it was is known only some frames later.
        yield return Wait.Until(() => written.IsCompleted);
        isTakingPicture = false;
        if (written.IsCompletedSuccessfully)
        {
            shutterEffect?.Play(forward: true);
            LogFormat(PXLocalization.GetTranslation("photo_saved"), Path.GetFileName(file));
        }
        else
        {
            Log(PXLocalization.GetTranslation("photo_not_saved"));
        }
    }
}

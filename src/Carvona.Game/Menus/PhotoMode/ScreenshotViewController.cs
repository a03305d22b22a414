namespace Carvona.Game.Menus;

/// <summary>Photo mode: the race stands still and its camera flies free.</summary>
public sealed class ScreenshotViewController : PXViewController
{
    public ScreenshotModeInput Input = null!;
    public ScreenshotModeSettingsPanel ExtraSettingsPanel = null!;
    public GameHUDViewController GameHUD = null!;

    private bool previousGameHUDActiveState;

    public bool RenderGameHUD { get; set; }

    public bool KeepTransform { get => Input.KeepTransformOnReattach; set => Input.KeepTransformOnReattach = value; }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        Input.DetachCamera(Stage.Find<MainCamera>()!.Camera);
        ExtraSettingsPanel.Main = this;
        previousGameHUDActiveState = GameHUD.Object.ActiveSelf;
    }

    public override void ViewDidAppear(bool animated)
    {
        GameHUD.ViewControllerPanel?.Interactable = false;
        UpdateGameHUDVisibility();
    }

    public override void ViewWillDisappear(bool animated)
    {
        base.ViewWillDisappear(animated);
        GameHUD.ViewControllerPanel?.Interactable = true;
        SetHudShown(previousGameHUDActiveState);
        Input.ReattachCamera();
    }

    public void OnBackButtonClick() => Back();

    public void ToggleExtraSettings() => ExtraSettingsPanel.SetActive(!ExtraSettingsPanel.Active);

    public void UpdateGameHUDVisibility() => SetHudShown(RenderGameHUD);

    private void SetHudShown(bool isShown)
    {
        GameHUD.ViewControllerPanel?.Alpha = isShown ? 1 : 0;
        GameHUD.Object.SetActive(isShown);
    }
}

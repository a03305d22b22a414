/*
 * Lets a new player pick a character and then loads the tutorial's race. The first appearance
 * shows step 1; the first pick swaps it for step 2 and reveals the continue button, which stores
 * the level and world and loads the game scene. Picks and continue share one input block.
 */
namespace Carvona.Game.Level;

/// <summary>A new player's first screen: pick a character, then race.</summary>
public sealed class TutorialViewController : PXViewController
{
    private const float InputPauseSeconds = 0.1f;

    public SceneObject continueButton = null!;
    public string maleCharacterId = "";
    public string femaleCharacterId = "";
    public int tutorialLevelIndex = 1;
    public int tutorialWorldIndex = 1;
    public SettingsViewController? settingsViewController;

    private string currentViewingSkinIdentifier = "";
    private bool didShowStep1;
    /// <summary>
    /// Compared with real time. A pick at 12.0 blocks input until 12.1, so one press cannot both
    /// pick and continue.
    /// </summary>
    private float inputBlockedUntil;

    private static PlayerData PlayerData => GameController.PlayerData;

    private bool IsInputBlocked => Time.RealNow < inputBlockedUntil;

    public override void Back() { }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        ViewControllerReferencer.PlayerStatsViewController?.HidePlayerStats();
        Parallax.Active = true;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        Tutorial.ShouldPlay = false;
        // The screen appears again after the settings close, and step 1 must not be started a
        // second time.
        if (!didShowStep1)
            Tutorial.Instance.ShowStep("step_1", 1);
        didShowStep1 = true;
        GameController.LogDebug($"[TUTORIAL] Time in seconds since startup = {Time.RealNow}");
    }

    public void OnMaleButtonClick() => Choose(maleCharacterId, Sex.Male);

    public void OnFemaleButtonClick() => Choose(femaleCharacterId, Sex.Female);

    public void OnContinueButtonClick()
    {
        if (IsInputBlocked)
            return;
        // Nothing here lifts this block again, so the scene is loaded only once however often the
        // button is pressed.
        inputBlockedUntil = float.MaxValue;
        Tutorial.Instance.HideStep("step_2");
        (PlayerData.selectedLevelIndex, PlayerData.SelectedWorldIndex) = (tutorialLevelIndex, tutorialWorldIndex);
        GameController.Instance.LoadGameScene(fromMainMenu: true, showLoadingPopup: true, false);
    }

    public void OnSettingsButtonClick()
    {
        if (settingsViewController is null)
            return;
        settingsViewController.EnableBackButton(true);
        // This hides only the view. The step stays recorded as showing, so a later
        // HideStep("step_1") or HideStep("step_2") still finds it.
        Tutorial.Instance.HideCurrentStep();
        NavigationController?.PushViewController(settingsViewController);
    }

    private void Choose(string characterId, Sex sex)
    {
        if (IsInputBlocked)
            return;
        inputBlockedUntil = Time.RealNow + InputPauseSeconds;
        Preview(characterId);
        PlayerData.CharacterSkinSelections.SelectSkin(characterId);
        PlayerData.FirstChosenCharacterSex = sex;

        // The steps speak with the rider's face, so the choice comes first.
        if (continueButton.ActiveSelf)
        {
            Tutorial.Instance.ShowRiderOnCurrentStep();
            return;
        }
        // Reached only on the first pick, because the continue button is switched on below and
        // later picks return above. Step 1 has to be hidden before step 2 can show its view.
        Tutorial.Instance.HideStep("step_1");
        Tutorial.Instance.ShowStep("step_2", 2);
        continueButton.SetActive(true);
        continueButton.Get<Control>()?.Select();
    }

    private void Preview(string characterId)
    {
        if (characterId == currentViewingSkinIdentifier)
            return;
        currentViewingSkinIdentifier = characterId;
        // The rider is looked up when the load calls back, not when it is asked for, and is left
        // alone if there is none by then.
        ResourceLoader.Instance.Load(
            Constants.C_PATH_PLAYER_CHARACTERS + characterId,
            character => Player.PlayerReference.OrNull()?.InitializeCharacter(character as CharacterScriptable));
    }
}

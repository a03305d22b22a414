/*
 * Shows one tutorial step and, if asked, holds the race while it is up. The component registers
 * itself under its identifier when created; Tutorial then starts ShowRoutine and calls Hide, and
 * keeps the record of which step is showing. HoldTheRace watches that record and resumes the race
 * once this step is no longer the current one.
 */
namespace Carvona.Game.Level;

/// <summary>The view of one step of the tutorial.</summary>
public sealed class TutorialStep : Component
{
    public string identifier = "";
    public SceneObject view = null!;
    public bool pauseGameOnShow;

    /// <summary>Its OK button moves on to the next step.</summary>
    public bool increaseTutorialStep;

    /// <summary>Real seconds in which the step cannot be hidden, so that a key that is already held does not dismiss it unread.</summary>
    public float minPauseGameOnShowTime;

    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];
    public IPSpecificSexObjects FemaleGraphics = new();
    public IPSpecificSexObjects MaleGraphics = new();

    /// <summary>
    /// Tutorial.HideStep and OkButtonPressed both refuse while this is true. It lasts the minimum
    /// time only when pauseGameOnShow is set; otherwise ShowRoutine clears it about a frame after
    /// it starts.
    /// </summary>
    public bool BlockStepHiding { get; private set; }

    private static Tutorial Tutorial => Tutorial.Instance;

    public IEnumerator<Wait> ShowRoutine()
    {
        ShowRider();
        BlockStepHiding = minPauseGameOnShowTime != 0;
        yield return Wait.Frame;

        // The step can be hidden or the tutorial ended during the frame just waited, and then the
        // view must stay off.
        if (Tutorial.IsShowing(identifier))
        {
            view.SetActive(true);
            inEffects.ForEach(effect => effect.Play(true));
            if (pauseGameOnShow)
                yield return Wait.For(HoldTheRace());
        }

        BlockStepHiding = false;
    }

    /// <summary>Shows the picture of the selected character's sex.</summary>
    public void ShowRider()
    {
        var sex = GameController.PlayerData.CharacterSkinSelections.GetSelectedSex();
        FemaleGraphics.Show(sex == Sex.Female);
        MaleGraphics.Show(sex == Sex.Male);
    }

    public void Hide()
    {
        if (view.ActiveSelf)
            outEffects.ForEach(effect => effect.Play(true));
    }

    public void OkButtonPressed()
    {
        if (BlockStepHiding || !Tutorial.IsShowing(identifier))
            return;

        // Hiding comes first because ShowStep shows no view while another step is still recorded
        // as showing.
        Tutorial.HideStep(identifier);
        if (identifier == "step_7")
            Tutorial.ShowStep("step_8", 8);
        else if (identifier == "step_9")
            Tutorial.ShowStep("step_11", 11);
        if (increaseTutorialStep)
            IncreaseTutorialStep();
    }

    /// <summary>
    /// At step 4 this asks for "step_5" with number 5. The number moves on even if no such view is
    /// registered.
    /// </summary>
    public void IncreaseTutorialStep() => Tutorial.ShowStep(Tutorial.KeyOf(Tutorial.Step + 1), Tutorial.Step + 1);

    protected override void OnCreate() => Tutorial.AddStep(identifier, this);

    protected override void OnDestroy()
    {
        if (Tutorial.Exists)
            Tutorial.RemoveStep(identifier);
    }

    private IEnumerator<Wait> HoldTheRace()
    {
        var level = LevelManager.Instance;
        level.StopGame(GameState.Paused);
        GameController.PauseGame();
        if (identifier == "step_4")
            level.gameHUDViewController?.ShowRotateButtons();
        else if (identifier == "step_14")
            level.gameHUDViewController?.UpdatePowerupVisuals();

        yield return Wait.RealSeconds(minPauseGameOnShowTime);
        // The block must go before the next wait, since HideStep would otherwise keep refusing and
        // the wait could not end that way.
        BlockStepHiding = false;
        yield return Wait.Until(() => !Tutorial.IsShowing(identifier));
        // The wait above has no time limit, so the level is checked again before it is resumed.
        level.OrNull()?.ResumeGame();
    }

    /// <summary>A picture of a character in each edition; only this edition's ever shows.</summary>
    public sealed record IPSpecificSexObjects(SceneObject? Elmsy = null, SceneObject? Vantor = null, SceneObject? Belmora = null)
    {
        public void Show(bool isShown)
        {
            Elmsy?.SetActive(false);
            Vantor?.SetActive(false);
            Belmora?.SetActive(isShown);
        }
    }
}

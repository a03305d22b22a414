/*
 * Wires buttons to effects and navigation calls for trying out screens by hand. The two background
 * buttons just play their effects, while the four others go through Switch, which tracks whether
 * something is shown.
 */
namespace Carvona.Game.Rewards;

/// <summary>A developer's panel that brings the background, a screen and the reward stack in and out.</summary>
public sealed class RewardScreenTester : Component
{
    public PXEffectsGroup backgroundIn = null!;
    public PXEffectsGroup backgroundOut = null!;
    public PXViewController testViewController = null!;
    public PXNavigationController rewardController = null!;
    public PXNavigationController navigationController = null!;

    private bool showingAView;

    public void OnBackgroundInPress() => backgroundIn.Play(true);

    public void OnBackgroundOutPress() => backgroundOut.Play(true);

    public void OnVCInPress() => Switch(show: true, () => navigationController.PushViewController(testViewController));

    public void OnVCOutPress() => Switch(show: false, () => navigationController.PopViewController());

    public void OnRewardInPress() =>
        Switch(show: true, () => navigationController.PushNavigationController(rewardController, transitionOutCurrent: true));

    public void OnRewardOutPress() => Switch(show: false, () => rewardController.PopViewController());

    private void Switch(bool show, Action transition)
    {
        // One flag serves the test screen and the reward stack, so a second press to show either
        // does nothing until a press to hide has run.
        if (showingAView == show)
            return;
        showingAView = show;
        transition();
    }
}

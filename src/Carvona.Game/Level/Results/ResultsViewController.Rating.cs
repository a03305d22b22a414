/*
 * Takes one up or down vote per result on a user-made level. The popup's answer goes through Rate
 * to the game, and SwapRateMenu then replaces the rating menu with the plain one.
 */
namespace Carvona.Game.Level;

// A signed-in player is asked to rate another player's level before the menu appears.
public sealed partial class ResultsViewController
{
    private const float RateMenuFadeSeconds = 0.5f;

    public List<PXEffectsGroup> uclRateInEffects = [];
    public List<PXEffectsGroup> uclRateOutEffects = [];
    public List<PXEffectsGroup> uclMenuInEffects = [];

    private bool didRateLevel;

    private bool CanRateLevel => IsUserLevel && !string.IsNullOrEmpty(Save.LoginToken);

    public void OnRateLevelClick()
    {
        if (IsOnTop && !PopupUtil.IsShowingAnyPopup)
            PopupUtil.Show(PopupUtil.POPUP_RATE_LEVEL, onYes: () => Rate(isUp: true), onNo: () => Rate(isUp: false));
    }

    private void Rate(bool isUp)
    {
        // Checked again because the popup answers later, when the view may be covered or the vote
        // already given.
        if (!IsOnTop || didRateLevel)
            return;

        didRateLevel = true;
        Game.RateCurrentLevel(isUp);
        StartRoutine(SwapRateMenu());
    }

    private IEnumerator<Wait> SwapRateMenu()
    {
        menuUserCreated.SetActive(true);
        yield return Wait.Frame;

        uclRateOutEffects.Play();
        uclMenuInEffects.Play();
        // The rating menu stays active for this half second, so that its out effects can be seen
        // before it is hidden.
        yield return Wait.RealSeconds(RateMenuFadeSeconds);
        menuRateUserCreated.SetActive(false);
    }
}

/*
 * Calls Show with the highest unlocked league once the game's data is there, and again on each
 * level update while the component is enabled.
 */
namespace Carvona.Game.Daily;

/// <summary>Shows something that depends on the player's highest league.</summary>
public abstract class HighestLeagueDisplay : Component
{
    protected abstract void Show(DailyChallengeLeague league);

    protected override void OnEnable()
    {
        // OnDisable must remove this same handler, or the event would go on calling a disabled
        // component.
        PlayerExperienceModel.onUserLevelDataUpdated += OnPlayerLevelUpdate;
        StartRoutine(ShowOnceLoaded());
    }

    protected override void OnDisable() => PlayerExperienceModel.onUserLevelDataUpdated -= OnPlayerLevelUpdate;

    private void OnPlayerLevelUpdate(int playerLevel, float nextLevelProgress) => Show(DailyChallengeModel.GetHighestUnlockedLeague());

    private IEnumerator<Wait> ShowOnceLoaded()
    {
        // The highest league is worked out from the player's level and the sheet, so both are
        // needed first.
        while (GameController.PlayerData is null || GameController.DataSheet is null)
            yield return Wait.Frame;
        Show(DailyChallengeModel.GetHighestUnlockedLeague());
    }
}

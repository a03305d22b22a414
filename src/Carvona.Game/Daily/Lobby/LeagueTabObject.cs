namespace Carvona.Game.Daily;

/// <summary>Something that looks one way for its own league, and another or not at all for the rest.</summary>
public sealed record LeagueTabObject(DailyChallengeLeague League, SceneObject ActiveTab, SceneObject? InactiveTab = null)
{
    public void Show(DailyChallengeLeague selected)
    {
        ActiveTab.SetActive(League == selected);
        InactiveTab?.SetActive(League != selected);
    }
}

namespace Carvona.Game.Level;

/// <summary>What one star asks for: a time in the campaign, a number of fails on a player's level.</summary>
/// <remarks>A target is whole seconds, so it reads as minutes and seconds: 01:08, not 01:08:00, which looks like hours.</remarks>
public sealed class ResultsStarRequirement
{
    public SceneObject objectNormal = null!;
    public SceneObject objectUserCreated = null!;
    public Label textNormalRequirementValue = null!;
    public Label textUserCreatedRequirementValue = null!;

    public void Show(GameMode mode, long requirement)
    {
        objectNormal.SetActive(mode == GameMode.Normal);
        objectUserCreated.SetActive(mode == GameMode.UserCreated);
        textNormalRequirementValue.Text = TimeToStringUtil.SecondsToStringMMSS(requirement);
        textUserCreatedRequirementValue.Text = $"{requirement} {PXLocalization.GetTranslation("game_results_fails_txt")}";
    }
}

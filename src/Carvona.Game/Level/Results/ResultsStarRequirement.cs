namespace Carvona.Game.Level;

/// <summary>What one star asks for: a time in the campaign, a number of fails on a player's level.</summary>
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
        textNormalRequirementValue.Text = TimeToStringUtil.SecondsToStringMMSSZZ(requirement);
        textUserCreatedRequirementValue.Text = $"{requirement} {PXLocalization.GetTranslation("game_results_fails_txt")}";
    }
}

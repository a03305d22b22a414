namespace Carvona.Game.Level;

/// <summary>The stars under a campaign race's clock, each of which goes out when its time has passed.</summary>
public sealed class StarPace : Component
{
    /// <summary>From the first star to the third.</summary>
    public List<PXEffectsGroup> lossEffects = [];

    private long[] requirements = [];
    private int starsInReach;

    protected override void OnEnable()
    {
        starsInReach = lossEffects.Count;
        lossEffects.Rewind();
    }

    protected override void OnStart()
    {
        bool isCampaign = LevelManager.Exists && GameController.Instance.GameMode == GameMode.Normal;
        if (isCampaign && GameController.DataSheet.Levels.GetLevelById(GameController.PlayerData.selectedLevelIndex) is { } level)
            requirements = GameController.DataSheet.Levels.GetStarScoreRequirements(level.id);
        else
            Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!LevelManager.Exists)
            return;
        int inReach = DataRewardsModel.CountStars(GameMode.Normal, requirements, LevelManager.Instance.GameTime);
        while (starsInReach > inReach)
            lossEffects[--starsInReach].Play(true);
    }
}

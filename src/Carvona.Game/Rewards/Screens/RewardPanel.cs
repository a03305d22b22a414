namespace Carvona.Game.Rewards;

/// <summary>Where one item of a reward is shown: its picture, and its amount if it has one.</summary>
public sealed class RewardPanel
{
    public SceneObject parentObject = null!;
    public Image? imageReward;
    public Label? textRewardValue;

    /// <summary>Where a rider or a ride, which has no amount, shows its name.</summary>
    public Label? textRewardName;
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    /// <summary>Gives each panel its item. Those left over are hidden, as is that of a league, which is announced elsewhere.</summary>
    public static void Fill(List<RewardPanel> panels, List<SingleReward> items)
    {
        foreach (var (index, panel) in panels.Index())
        {
            bool hasItem = index < items.Count && items[index].rewardType is not ("" or RewardIdentifiers.DAILYCHALLENGELEAGUE);
            panel.parentObject.SetActive(hasItem);
            if (hasItem)
                panel.Show(items[index], SpriteSize.Small);
        }
    }

    public void PlayInEffects() => inEffects.ForEach(effect => effect.Play(true));

    public void PlayOutEffects() => outEffects.ForEach(effect => effect.Play(true));

    private static string NameOf(SingleReward item)
    {
        var sheet = GameController.DataSheet;
        DataSelectable? prize = sheet.Characters.TryGetCharacter(item.rewardValue, out var character) ? character
            : sheet.Rides.TryGetRide(item.rewardValue, out var ride) ? ride : null;
        return prize?.LocalizedName() ?? "";
    }

    public void Show(SingleReward item, SpriteSize size)
    {
        GUIUtil.SetText(textRewardValue, item.AmountText);
        GUIUtil.SetText(textRewardName, NameOf(item));
        if (imageReward is null)
            return;
        imageReward.Sprite = RewardManager.GetSprite(size, item.rewardType, item.IconParameter);
        imageReward.Enabled = imageReward.Sprite is not null;
        imageReward.Material = null;
        if (item.rewardType == RewardIdentifiers.PACK && RewardManager.FindPack(item.IconParameter) is { } pack)
            PackIcons.GetInstance().UpdateMaterialOfImageWithPack(imageReward, pack);
        if (imageReward.Sprite is null)
        {
            Log.Info($"Unable to get sprite! rewardType = {item.rewardType}, rewardValue = {item.rewardValue}, " +
                $"iconValue = {item.IconParameter}");
        }
    }
}

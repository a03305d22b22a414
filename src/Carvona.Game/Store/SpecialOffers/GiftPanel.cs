namespace Carvona.Game.Store;

/// <summary>The card of one tier on the special offer screen.</summary>
public sealed class GiftPanel
{
    public SceneObject ParentObj = null!;
    public SpecialOfferTier GiftTierType;
    public Image RewardImg = null!;
    public Image CostImg = null!;
    public Label? AmountText;
    public Label? NameText;
    public Label CostText = null!;
    public Button WatchAdsButton = null!;

    private Sprite? diamondIconSprite;
    private Sprite? goldIconSprite;

    public string RewardType { get; private set; } = "";

    public void SetSpriteValues(Sprite diamondIcon, Sprite goldIcon) => (diamondIconSprite, goldIconSprite) = (diamondIcon, goldIcon);

    public void SetReward(SingleReward reward)
    {
        bool isAmount = reward.rewardValue.TryParseInt(out int amount);
        RewardType = reward.rewardType;
        RewardImg.Sprite = RewardManager.GetSprite(SpriteSize.Large, RewardType, isAmount ? RewardType : reward.rewardValue);
        AmountText?.Text = isAmount ? amount.ToString(CultureInfo.InvariantCulture) : "";
        if (NameText != AmountText)
            NameText?.Text = PowerupName(RewardType);
    }

    /// <summary>A powerup is named after its amount, as in "2 × Shield"; gold and diamonds need no name beside their picture.</summary>
    private static string PowerupName(string rewardType) =>
        PowerupKinds.Find(rewardType) is { } powerup && powerup.IsOffered(PowerupOffer.Rewards)
            ? $"× {PXLocalization.GetTranslation(powerup.Type.GetPowerupTitleLocalizationKey())}"
            : "";

    public void SetCharacterOrRide(DataSelectable prize)
    {
        NameText?.Text = PXLocalization.GetTranslation(prize.GetTranslationKey());
        ResourceLoader.Instance.LoadSprite(prize.GetLargeImagePath(), picture =>
        {
            if (RewardImg.Exists())
                (RewardImg.Material, RewardImg.Sprite) = (prize.shadingType.GetMaterial(), picture);
        });
    }

    public void SetNoAdsCurrencyValues(CVCurrency currency)
    {
        CostText.Text = currency.amount.ToString(CultureInfo.InvariantCulture);
        CostImg.Sprite = currency.currencyType switch
        {
            CurrencyType.Gold => goldIconSprite,
            CurrencyType.Diamonds => diamondIconSprite,
            _ => null,
        };
    }
}

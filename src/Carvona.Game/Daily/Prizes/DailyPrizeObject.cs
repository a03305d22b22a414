namespace Carvona.Game.Daily;

/// <summary>The prize of one of the first three ranks: its diamonds, and the character or ride that comes with them.</summary>
public sealed class DailyPrizeObject
{
    public Label prizeText = null!;
    public Image prizeImage = null!;
    public PackHighlightEffect prizeHighlightEffectContainer = null!;

    /// <summary>The character or ride that a list of prizes names first.</summary>
    public static DataSelectable? FeaturedIn(string otherPrizes)
    {
        string identifier = otherPrizes.Split(',', StringSplitOptions.TrimEntries)[0];
        return (DataSelectable?)GameController.DataSheet.Characters.GetCharacterByIdentifier(identifier)
            ?? GameController.DataSheet.Rides.GetRideByIdentifier(identifier);
    }

    public void SetHeaderPrize(DataReward? reward)
    {
        if (reward is null)
            return;

        DataSelectable? featured = FeaturedIn(reward.otherPrizes);
        prizeText.Text = $"{reward.diamondAmount}";
        prizeImage.ShowPicture(featured, SpriteSize.Large);
        prizeHighlightEffectContainer.Object.SetActive(featured is { highlightEffect: true });
    }
}

/*
 * Draws one reward row: its ranks, its three amounts and the first character or ride among its
 * other prizes. Cells are reused, so SetData sets each part again, including those it hides.
 */
namespace Carvona.Game.Daily;

public sealed class DailyChallengeRewardTableViewCell : ListCell
{
    public Image backgroundImage = null!;
    public IPSpecificColor evenBackgroundColor, oddBackgroundColor;
    public Label rankText = null!;
    public PrizeContainer diamondPrize = null!, goldPrize = null!, xpPrize = null!;
    public Image otherPrize = null!;

    public void SetData(int index, DailyChallengeRewardCellData row)
    {
        // Index 0 counts as even, so the first row takes the even colour.
        backgroundImage.Color = (int.IsOddInteger(index) ? oddBackgroundColor : evenBackgroundColor).Color;
        rankText.Text = row.Ranks;
        diamondPrize.Show(row.DiamondAmount);
        goldPrize.Show(row.GoldAmount);
        xpPrize.Show(row.XPAmount);
        otherPrize.Object.SetActive(row.Other.Length > 0);
        otherPrize.ShowPicture(DailyPrizeObject.FeaturedIn(row.Other), SpriteSize.Small);
    }

    public sealed record PrizeContainer(SceneObject ParentObject, Label ValueText)
    {
        public void Show(int amount)
        {
            // An amount of 0 hides the whole container, icon and text alike.
            ParentObject.SetActive(amount > 0);
            ValueText.Text = $"{amount}";
        }
    }

    /// <summary>One colour for each edition.</summary>
    public readonly record struct IPSpecificColor(Color elmsy, Color vantor, Color belmora)
    {
        /// <summary>
        /// The nullable type lets a missing match come back as null and throw, instead of passing
        /// as a default colour.
        /// </summary>
        public Color Color => Edition.Pick<Color?>(elmsy, vantor, belmora) ?? throw new InvalidOperationException("Invalid Game Type");
    }
}

/*
 * Fills a recycled cell from an online row, and hands a press on play back to the list with the
 * row's code.
 */
namespace Carvona.Game.Editor;

/// <summary>A shared level's code and rating.</summary>
public abstract class LCOnlineTableViewCell : ListCell
{
    public Label textLevelName = null!;
    public Label textRatingsValue = null!;
    public Image imageRatingsIcon = null!;
    public Sprite iconLike = null!;
    public Sprite iconDislike = null!;

    private LCOnlineTableViewHandler? owner;
    private LevelCreatorCellData? cachedData;

    public void SetData(LCOnlineTableViewHandler owner, LevelCreatorCellData row)
    {
        (this.owner, cachedData) = (owner, row);
        // The row must have a code; the online list keeps only views with a valid key.
        textLevelName.Text = LevelKey.ToCode(row.code!);
        textRatingsValue.Text = row.rating.ToString(CultureInfo.InvariantCulture);
        // A rating of 0 still gets the like icon.
        imageRatingsIcon.Sprite = row.rating < 0 ? iconDislike : iconLike;
    }

    /// <summary>
    /// Does nothing before SetData, which sets owner and row together.
    /// </summary>
    public void OnPlayButtonClicked() => owner?.OnPlayTrackClicked(cachedData!.code!);
}

public sealed class LCNewTableViewCell : LCOnlineTableViewCell;

public sealed class LCTopRatedTableViewCell : LCOnlineTableViewCell;

/*
 * Builds the table cell for one rider on the daily board. Build sets the colours and sprites the
 * cell chooses from, then lays out the row and stores each changeable element in the cell's fields
 * as it is created. Pictures start empty and labels blank, to be filled per rider.
 */
namespace Carvona.Content.Screens;

/// <summary>One rider on the daily board.</summary>
public static class BoardRow
{
    public const float Height = 72;

    public static DailyChallengeTableViewCell Build() => View<DailyChallengeTableViewCell>(cell =>
    {
        (cell.oddBackgroundColor, cell.evenBackgroundColor) = (Palette.Slate, Palette.Slate.Shaded(0.2f));
        cell.playerBackgroundColor = Palette.Sky.Shaded(0.2f);
        // Follows PodiumMetals, so index 0 is the gold medal of rank 1.
        cell.podiumSprites = [.. DailyArt.PodiumMetals.Select(DailyArt.Medal)];
        (cell.normalRankSprite, cell.positiveRankSprite, cell.negativeRankSprite) = (DailyArt.RankSame, DailyArt.RankUp, DailyArt.RankDown);

        // Medal and rank number share one slot of fixed size, and the rank change has a fixed
        // width too, so names line up from row to row.
        return Stack(
            cell.backgroundImage = Plate(Palette.Slate, 16).Stretch(),
            Row(
                Stack(cell.podiumImage = Picture(null, 56), cell.rank = Label.OfSize(28).Outlined().MaxWidth(64)).Size(64, 56),
                Column(cell.updownRankImage = Picture(null, 20), cell.deltaRankText = Label.OfSize(16).MaxWidth(34)).Gap(0).Width(34),
                DailyParts.Rider(out cell.pictures, 66),
                cell.playerLevelParentObj = LevelBadge(cell, 40),
                cell.playername = Label.Medium().MaxWidth(250),
                Spacer(),
                cell.score = Label.OfSize(32).Tinted(Palette.Gold.Lighter(0.3f)).MaxWidth(140),
                cell.raceGhostButtonParentObj =
                    Button.Icon(Icon.Ghost, "OnClickedDownloadGhostDataButton", Palette.Violet, 56).Named("Ghost").Object)
                .Gap(8).Pad(10, 0).Stretch());
    });

    /// <summary>
    /// Gives the cell a sprite per league and leaves the picture empty, where DailyParts.LevelBadge
    /// paints the same burst for everyone.
    /// </summary>
    private static SceneObject LevelBadge(DailyChallengeTableViewCell cell, float size)
    {
        cell.levelSprites = DailyArt.LevelBadges;
        return (cell.levelBackgroundImage = Picture(null, size)).Holding((cell.playerlevel = Label.OfSize(18)).Outlined()).Object;
    }
}

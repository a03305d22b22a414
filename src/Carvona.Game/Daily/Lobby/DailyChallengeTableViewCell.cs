/*
 * Draws one row of the board: rider, name, score, level, rank and the change in rank.
 * DailyChallengeTableViewHandler calls SetData for each list cell and for the pinned player cell.
 * A cell may have shown another row before, so SetData has to set or hide whatever depends on the
 * row.
 */
namespace Carvona.Game.Daily;

public sealed class DailyChallengeTableViewCell : ListCell
{
    public Image backgroundImage = null!;
    public Color evenBackgroundColor = Color.White, oddBackgroundColor = Color.White, playerBackgroundColor = Color.White;

    /// <summary>Behind the ranks from 1 on.</summary>
    public List<Sprite> podiumSprites = [];

    public Image podiumImage = null!;
    public Label rank = null!, playername = null!, score = null!;
    public RiderPictures pictures = null!;
    public SceneObject playerLevelParentObj = null!;
    public Image levelBackgroundImage = null!;

    /// <summary>The level badge of each league; a row wears that of the player's highest league.</summary>
    public List<DailyChallengeSpritePair> levelSprites = [];

    public Label playerlevel = null!;
    public Label deltaRankText = null!;
    public Image updownRankImage = null!;
    public Sprite normalRankSprite = null!, positiveRankSprite = null!, negativeRankSprite = null!;
    public SceneObject raceGhostButtonParentObj = null!;

    private Action? onGhostWanted;

    public void SetData(int index, DailyChallengeCellData row, DailyChallengeTableViewHandler owner)
    {
        // The owner's callback is looked up at the click, so one assigned after SetData is still
        // used.
        onGhostWanted = () => owner.OnClickedDownloadGhostButton?.Invoke(row);
        raceGhostButtonParentObj.SetActive(row.HasGhostData);
        ShowLevel(row.PlayerLevel);
        playername.Text = row.Name;
        // Outside the Vantor edition the score is shown as whole metres: 1234.6 becomes "1235m".
        score.Text = Edition.Is(GameType.Vantor)
            ? row.Score.ToString(CultureInfo.InvariantCulture)
            : $"{(long)MathF.Round(row.Score)}m";
        // Indexes start at 0, so the first row takes the odd colour and the second, index 1, the
        // even one. The player's colour goes before both.
        backgroundImage.Color = row.IsUser ? playerBackgroundColor : int.IsOddInteger(index) ? evenBackgroundColor : oddBackgroundColor;
        pictures.Show(row.characterIdentifier, row.RideIdentifier, SpriteSize.Small);
        ShowRank(row);
    }

    public void OnClickedDownloadGhostDataButton() => onGhostWanted?.Invoke();

    private void ShowLevel(int level)
    {
        playerLevelParentObj.SetActive(level != 0);
        if (level == 0)
            return;

        DailyChallengeLeague league = DailyChallengeModel.GetHighestUnlockedLeague();
        levelBackgroundImage.Sprite = levelSprites.Find(pair => pair.League == league)?.sprite ?? levelBackgroundImage.Sprite;
        playerlevel.Text = $"{level}";
    }

    private void ShowRank(DailyChallengeCellData row)
    {
        rank.Text = $"{row.Rank}";
        // Rank 1 takes sprite 0. A rank beyond the list gets null, as does the player's own row,
        // and the image is then switched off.
        podiumImage.Sprite = row.IsUser ? null : podiumSprites.ElementAtOrDefault(row.Rank - 1);
        podiumImage.Enabled = podiumImage.Sprite is not null;

        // Negative means the player climbed: from 8 to 5 gives -3, the positive sprite and the
        // text "3". Widening to long keeps the subtraction and Math.Abs from overflowing.
        long fall = (long)row.Rank - row.PreviousRank;
        updownRankImage.Sprite = fall == 0 ? normalRankSprite : fall < 0 ? positiveRankSprite : negativeRankSprite;
        deltaRankText.Text = $"{Math.Abs(fall)}";
        deltaRankText.Object.SetActive(fall != 0);
    }
}

/*
 * Builds the rankings screen, where the table and the invitation to connect are separate
 * containers. Build creates the rank objects first, and Line then fills each with its labels.
 */
namespace Carvona.Content.Screens;

public static class RankingsScreen
{
    /// <summary>
    /// BoardHeight equals the table's height, six lines of 50 and five gaps of 6, so the card keeps
    /// its size whichever of the two is shown.
    /// </summary>
    private const float Width = 600, BoardHeight = 330;

    public static RankingsDisplayViewController Build() => Screen<RankingsDisplayViewController>(screen =>
    {
        // The ranks must exist before the column below is built from them. Changing their number
        // also changes the height that BoardHeight has to match.
        screen.rankingGroup.ranksInGroup = [.. Enumerable.Range(0, 6).Select(_ => new VisualRankingGroup.Rank())];
        return Stack(Dim(), Card(
            Ribbon("rankings_title"),
            screen.buttonGroupScoreSelection = Radio(("rankings_world", Icon.Globe), ("rankings_friends", Icon.Users)),
            screen.objectRankingsContainer = Column([.. screen.rankingGroup.ranksInGroup.Select(Line)]).Gap(6),
            screen.objectFacebookInFrontOfRankingsContainer = Well(
                Picture(Icon.GoldTrophy, 110),
                Label.Body("rankings_cover", maxWidth: Width - 80),
                Button.Primary("rankings_connect", Icon.Users, "OnConnectWithFacebookButtonClick")).Size(Width, BoardHeight),
            Button.Close("OnClosebuttonClicked")));
    });

    private static SceneObject Line(VisualRankingGroup.Rank rank) => Tile(
        rank.rankText = Label.Medium().Width(50),
        rank.nameText = Label.Small(),
        Spacer(),
        Amount(Picture(Icon.Timer, 24), rank.scoreText = Label.Medium())).Pad(18, 4).Size(Width, 50);
}

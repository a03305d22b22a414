/*
 * Checks that a ranking row writes seconds as minutes, seconds and hundredths, so 83.07 reads
 * 01:23:07, and a time of zero as a dash.
 */
namespace Carvona.Tests.Game.Services;

public sealed class RankingRowTests
{
    [Theory]
    [InlineData(24.9f, "00:24:90")]
    [InlineData(83.07f, "01:23:07")]
    [InlineData(0f, "-")]
    public void ATimeReadsAsTheResultsWriteIt(float seconds, string shown)
    {
        var row = new VisualRankingGroup.Rank { scoreText = new SceneObject("Score").Add(new Label()) };
        row.SetRanking("1", "Marina", seconds, isUser: false);
        Assert.Equal(shown, row.scoreText.Text);
    }
}

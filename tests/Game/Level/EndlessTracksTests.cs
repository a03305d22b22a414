/*
 * Checks that the tracks drawn for a daily race without its own list exist as resources, for
 * selected levels from 0 to far beyond the usual ones.
 */
namespace Carvona.Tests.Game.Level;

/// <summary>The tracks of a daily race that brought no list of its own.</summary>
public sealed class EndlessTracksTests : GameDataTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(61)]
    [InlineData(1000)]
    public void Every_selected_level_draws_ten_known_tracks(int level)
    {
        StartData(save => save.selectedLevelIndex = level);

        string[] tracks = GameController.Instance.GetTracksForEndless();

        // A track drawn twice would make the distinct count fall short.
        Assert.Equal(GameController.EndlessTrackCount, tracks.Distinct().Count());
        Assert.All(tracks, track =>
            Assert.True(Resources.Has(CVResources.PathOf(ResourceType.IP_SPECIFIC, Track.resourceSubPath + track)), track));
    }
}

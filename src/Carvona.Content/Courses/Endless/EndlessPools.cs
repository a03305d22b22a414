namespace Carvona.Content.Courses;

/// <summary>The tracks of an endless race that brought no list of its own: the further the campaign, the more of the harder leagues.</summary>
internal sealed class EndlessPools : ICatalogue
{
    private const int LevelsPerLeague = 20;

    public void Register(Catalogue catalogue)
    {
        // Level 0 is where a new save stands, and where every level without pools of its own falls back to.
        foreach (var level in Enumerable.Range(0, CampaignCourse.Count + 1))
            catalogue.Resource(CVResources.PathOf(ResourceType.IP_SPECIFIC, $"Track Data/Endless/Endless_Level_{level}"), () => For(level));
    }

    private static SOEndlessLevelTracks For(int level) => new()
    {
        pools =
        [
            .. Course.All.OfType<EndlessCourse>().GroupBy(course => course.League).OrderBy(league => league.Key)
                .Take(Math.Max(level - 1, 0) / LevelsPerLeague + 1)
                .Select(league => new SOEndlessLevelTracks.EndlessLevelTrackPool
                    { visualName = league.Key.ToString(), tracks = [.. league.Select(course => course.Name)] }),
        ],
    };
}

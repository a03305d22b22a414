namespace Carvona.Content.Courses;

internal sealed class CourseCatalogue : ICatalogue
{
    public void Register(Catalogue catalogue)
    {
        foreach (var course in Course.All)
            catalogue.Text(CVResources.PathOf(ResourceType.IP_SPECIFIC, Track.resourceSubPath + course.Name), course.ToDocument);
    }
}

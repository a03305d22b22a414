namespace Carvona.Content.Courses;

/// <summary>A built-in track, written as a list of pieces. Every subclass is found and registered under its name.</summary>
public abstract class Course(string name, int world)
{
    /// <summary>Metres a second of a ride without upgrades.</summary>
    protected const float SlowestCruise = 15;

    public static IReadOnlyList<Course> All => field ??=
    [
        .. typeof(Course).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Course)) && !type.IsAbstract)
            .Select(type => (Course)Activator.CreateInstance(type)!)
            .OrderBy(course => course.Name, StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering)),
    ];

    public string Name => name;
    public int World => world;

    /// <summary>The speed on dry, level track that its jumps are measured for.</summary>
    protected virtual float Cruise => SlowestCruise;

    public Track ToTrack()
    {
        var layout = new CourseLayout();
        Lay(new Route(layout, Cruise));
        layout.AddSupports();
        return new Track { WorldIndex = world, Blocks = layout.ToBlocks() };
    }

    /// <summary>Version 0 of the document, since only that one can place a piece in depth.</summary>
    public string ToDocument() => JsonMapper.ToJson(TrackConverter.TrackToJsonTrack(ToTrack()));

    protected abstract Route Lay(Route route);
}

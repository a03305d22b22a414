namespace Carvona.Content.Worlds;

/// <summary>Where everything stands in one tile of a landscape. The plan is the same every time, and nothing in it overlaps.</summary>
internal sealed class TilePlan
{
    private const int Tries = 6;
    private const int Seed = 7;

    private readonly Landscape landscape;
    private readonly Rng rng = new(Seed);
    private readonly List<Placement> scenery = [];
    private readonly List<Placement> neon;
    private readonly List<Placement> christmas;

    public TilePlan(Landscape landscape)
    {
        this.landscape = landscape;
        scenery = Scatter(landscape.Belts);
        neon = Scatter(Decorations.Neon);
        christmas = Scatter(Decorations.Christmas);
    }

    /// <param name="sparse">Leaves out every third thing, for a low-end device.</param>
    public BackgroundSegment Build(float floor, float sink, bool sparse)
    {
        var (neonGroup, christmasGroup) = (Group("Neon", neon), Group("Christmas", christmas));
        var segment = new BackgroundSegment
        {
            start = Marker("Start", (0, floor)),
            end = Marker("End", (Landscape.TileLength, floor)),
            trackSpaceOrigin = Marker("Track Origin", (0, sink)),
            shadingSettings = [new(ShadingType.NEON, [neonGroup]), new(ShadingType.Christmas, [christmasGroup])],
        };
        new SceneObject("Background Segment").With(segment)
            .With(segment.start, segment.end, segment.trackSpaceOrigin, landscape.Ground.At((0, 0)))
            .With(Group("Scenery", scenery), neonGroup, christmasGroup)
            .With(landscape.Throughout())
            .SetLayerOfTree(Landscape.Layer);
        return segment;

        SceneObject Group(string name, List<Placement> places) => new SceneObject(name)
            .With([.. places.Where((_, i) => !sparse || i % 3 > 0).Select(place => place.Thing.At(place.Position, place.Size, place.Turn))]);
    }

    private static SceneObject Marker(string name, Spot at) => new(name) { LocalPosition = at };

    private List<Placement> Scatter(Belt[] belts)
    {
        List<Placement> placed = [];
        foreach (var belt in belts)
        {
            var count = (int)(Landscape.TileLength / belt.Every);
            for (var slot = 0; slot < count; slot++)
            {
                var tries = Enumerable.Range(0, Tries).Select(_ => Propose(belt, slot, Landscape.TileLength / count));
                if (tries.FirstOrDefault(place => HasRoom(place, placed)) is { } found)
                    placed.Add(found);
            }
        }

        return placed;
    }

    private Placement Propose(Belt belt, int slot, float spacing)
    {
        var thing = belt.Things[slot % belt.Things.Length];
        var x = (slot + rng.Range(0.1f, 0.9f)) * spacing;
        var position = new Vector3(x, rng.Range(belt.Height.Least, belt.Height.Most), rng.Range(belt.Near, belt.Far));
        return new Placement(thing, position, rng.Range(belt.Size.Least, belt.Size.Most), rng.Range(-thing.Turn, thing.Turn));
    }

    private bool HasRoom(Placement place, List<Placement> placed) => place.Radius == 0
        || !(scenery.Exists(place.Touches) || placed.Exists(place.Touches) || Array.Exists(landscape.Lanes, place.Blocks));

    private sealed record Placement(Scenic Thing, Vector3 Position, float Size, float Turn)
    {
        public float Radius { get; } = Thing.Radius * Size;

        public bool Blocks((float Near, float Far) lane) => Position.Z + Radius > lane.Near && Position.Z - Radius < lane.Far;

        /// <summary>Also across the seam between two tiles.</summary>
        public bool Touches(Placement other)
        {
            var along = MathF.Abs(Position.X - other.Position.X);
            var apart = new Vector2(Math.Min(along, Landscape.TileLength - along), Position.Z - other.Position.Z);
            return other.Radius > 0 && apart.Length() < Radius + other.Radius;
        }
    }
}

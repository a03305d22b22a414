/*
 * Decides once, in the constructor, where a tile's scenery and decorations stand, and makes new
 * scene objects from those lists at each call of Build. Build hangs everything under one object
 * and returns the segment component on it. The two decoration groups are made first, because the
 * tree and the shading settings must hold the same objects.
 */
namespace Carvona.Content.Worlds;

/// <summary>Where everything stands in one tile of a landscape.</summary>
internal sealed class TilePlan
{
    private readonly Landscape landscape;
    private readonly List<Placement> scenery;
    private readonly List<Placement> neon;
    private readonly List<Placement> christmas;

    public TilePlan(Landscape landscape)
    {
        this.landscape = landscape;
        var (sower, lanes) = (new Sower(0, Landscape.TileLength), landscape.Lanes);
        // Scenery has to be sown first, as both decorations are given its places; neither is given
        // the other's.
        scenery = sower.Sow(landscape.Belts, IsClearOfLanes);
        neon = sower.Sow(Decorations.Neon, IsClearOfLanes, scenery);
        christmas = sower.Sow(Decorations.Christmas, IsClearOfLanes, scenery);

        bool IsClearOfLanes(Placement place) => !Array.Exists(lanes, place.Crosses);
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

        // Indices 0, 3, 6 and so on drop out when sparse, so seven places leave 1, 2, 4 and 5,
        // unmoved.
        SceneObject Group(string name, List<Placement> places) => new SceneObject(name)
            .With([.. places.Where((_, i) => !sparse || i % 3 > 0).Select(place => place.Build())]);
    }

    private static SceneObject Marker(string name, Spot at) => new(name) { LocalPosition = at };
}

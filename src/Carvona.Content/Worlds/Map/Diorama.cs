using static Carvona.Content.Menus.WorldMapScenes;

namespace Carvona.Content.Worlds;

/// <summary>One world's stretch of the map: its race scenery in miniature, around the road on which the level nodes stand.</summary>
internal abstract class Diorama(int worldIndex)
{
    /// <summary>How far the land goes on beyond the first and the last node.</summary>
    protected const float Margin = 50;

    private const float Front = -14;
    private const float Back = 30;

    /// <summary>In world order.</summary>
    public static IReadOnlyList<Diorama> All { get; } = [new LagoonDiorama(), new CanyonDiorama(), new PeaksDiorama()];

    public float From => (worldIndex * LevelsPerWorld - 0.5f) * NodeSpacing;

    public float To => From + LevelsPerWorld * NodeSpacing;

    /// <summary>The hour of the day, which comes over the whole map while the camera is here.</summary>
    public abstract Color Tint { get; }

    public abstract Color Haze { get; }

    /// <summary>The race's material for the ground, and the map's, whose pattern is finer.</summary>
    protected abstract (Material Race, Material Map) Ground { get; }

    public SceneObject Build()
    {
        var diorama = new SceneObject("Diorama").With([.. Furnish()]);
        foreach (var renderer in diorama.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(one => one.Material == Ground.Race))
            renderer.Material = Ground.Map;
        return diorama;
    }

    protected abstract IEnumerable<SceneObject> Furnish();

    protected static float RoadZ(double x) => RoadAt((float)x / NodeSpacing).Z;

    /// <summary>
    /// How far its edge is from the middle of the road. What stands in front must keep further off, or it would hide a node.
    /// </summary>
    protected static float RoadClearance(Placement place) =>
        MathF.Abs(place.Position.Z - RoadZ(place.Position.X)) - place.Radius - (place.Position.Z < RoadZ(place.Position.X) ? 1.2f : 0);

    /// <summary>Level ground from a winding western edge to <paramref name="to"/>.</summary>
    protected static Model Sheet(double from, double to, double y) => Surface(1, 44, (u, v) =>
    {
        var z = double.Lerp(Front, Back, v);
        return (u == 0 ? from + Winding(z) : to, y, z);
    });

    /// <summary>A slope that winds as the edge of a <see cref="Sheet"/> does, between two points in x and y.</summary>
    protected static Model Bank(Spot foot, Spot top) => Surface(1, 44, (u, v) =>
    {
        var z = double.Lerp(Front, Back, v);
        return (u == 0 ? foot : top) + (Winding(z), 0, z);
    });

    /// <summary>A band along the road, between two distances from its middle.</summary>
    protected static Model Ribbon(double from, double to, double near, double far, double y) =>
        Surface((int)((to - from) * 1.5), 1, (u, v) =>
        AlongRoad(double.Lerp(from, to, u)).TransformPoint(new Vector3(0, (float)y, (float)double.Lerp(near, far, v))));

    /// <summary>Copies along the road, each turned to follow it.</summary>
    protected static Model Paved(double from, double to, double every, Func<int, Model> make) =>
        Many((int)((to - from) / every), i => make(i).Transform(AlongRoad(from + i * every)));

    private static double Winding(double z) => 1.1 * Math.Sin(z * 0.5) + 0.45 * Math.Sin(z * 1.15 + 1);

    private static Matrix4x4 AlongRoad(double x) =>
        Matrix4x4.CreateRotationY(-MathF.Atan2(RoadZ(x + 0.05) - RoadZ(x - 0.05), 0.1f)) * Matrix4x4.CreateTranslation((float)x, 0,
            RoadZ(x));
}

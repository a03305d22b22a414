/*
 * Builds the ground, road stones and props around one world's share of the map road. Build picks a
 * Land by world index, and that record of two coats and a list of models drives the rest. The
 * positions come from WorldMapScenes.RoadAt, so the scenery follows the same curve as the level
 * nodes. Light and Sparks stand apart from this and share no state with it.
 */
using Carvona.Content.Worlds;
using static Carvona.Content.Menus.WorldMapScenes;

namespace Carvona.Content.Menus;

/// <summary>The land on which each world's stretch of the road lies.</summary>
internal static class MapScenery
{
    private const int PropsPerWorld = 70;
    private const float ClearOfRoad = 2.9f;

    public static SceneObject Build(int worldIndex)
    {
        // Index 0 is the lagoon, 1 the canyon, and any other index the peaks.
        var land = worldIndex switch { 0 => Lagoon(), 1 => Canyon(), _ => Peaks() };
        var (first, last) = (worldIndex * LevelsPerWorld, (worldIndex + 1) * LevelsPerWorld);
        // Inner borders fall halfway between two nodes, so neighbouring grounds meet without a
        // gap: world 0 spans x -40 to 66.3 and world 1 goes on from 66.3 to 134.3. The two outer
        // ends run on past the road.
        var (from, to) = (worldIndex == 0 ? -40 : RoadAt(first - 0.5f).X, worldIndex == 2 ? RoadAt(last).X + 40 : RoadAt(last - 0.5f).X);
        var ground = Box(to - from, 0.5, 90).At((from + to) / 2, -0.3, 20).Paint(land.Ground);
        // Four stones per node step. World 2 leaves out the last four, as no node follows step 59:
        // its 76 stones end at step 58.75.
        var road = Many(4 * (LevelsPerWorld - (worldIndex == 2 ? 1 : 0)), i => Stone(RoadAt(first + i / 4f)).Paint(land.Road));
        var scenery = new SceneObject("Scenery").With((ground + road).ToObject("Ground"));

        var rng = new Rng(worldIndex + 3);
        // Each model becomes a mesh once, and the props then share these meshes.
        var meshes = land.Props.Select(prop => prop.ToMesh()).ToArray();
        for (var i = 0; i < PropsPerWorld; i++)
            scenery.With(Prop(meshes[i % meshes.Length], RoadAt(rng.Range(first - 0.2f, last - 0.8f)), rng));
        return scenery;
    }

    public static SceneObject Light(Camera camera)
    {
        var light = new LightProbes { ProbeTexture = Landscape.All[0].TrackLight };
        return new SceneObject("Light").With(light, new CameraLighting { cameraComponent = camera, lightProbes = light });
    }

    public static ParticleEmitter Sparks() => new()
    {
        Loop = true, Rate = 9, Area = new(2, 0, 2), Spread = 10, Speed = (0.8f, 1.6f), Size = (0.12f, 0.24f), Colors = [Color.Hex(0xFFE680)],
    };

    private static Model Stone(Vector3 place) => Cylinder(0.3, 0.12, sides: 10).At(place.X, 0.02, place.Z);

    /// <summary>
    /// The seed fixes the layout only while the random draws keep their order, so moving a property
    /// here rearranges the map. About 60% of props stand 4.4 to 14 along Forward, the others 5.4 to
    /// 9 the opposite way.
    /// </summary>
    private static SceneObject Prop(Mesh mesh, Vector3 besideRoad, Rng rng) => new SceneObject("Prop")
    {
        Position = besideRoad + Vector3.Forward * (rng.Value < 0.6f ? rng.Range(ClearOfRoad + 1.5f, 14) : -rng.Range(ClearOfRoad + 2.5f, 9)),
        LocalEulerAngles = new(0, rng.Range(-50f, 50f), 0),
        LocalScale = new(rng.Range(0.8f, 1.25f)),
    }.With(new MeshRenderer { Mesh = mesh, Material = Model.Painted });

    private static Land Lagoon()
    {
        var isle = Ellipsoid(1.5, 0.3, 1.2, sides: 10).Paint(LagoonModels.Sand);
        return new(Coat.Matte(0x1190BE), Coat.Matte(0xFFFFFF),
        [
            isle + LagoonModels.Palm.Scale(0.3), LagoonModels.Sailboat(0xFF7A6B).Scale(0.22), isle + LagoonModels.Hut(0xFFC531).Scale(0.28).At(0, 0.2),
            LagoonModels.Rock(0.6), isle + LagoonModels.Palm.Scale(0.24).AtEach((-0.5, 0, 0), (0.6, 0, 0.3)), LagoonModels.Buoy().Scale(0.3),
        ]);
    }

    private static Land Canyon()
    {
        var cactus = (Capsule((0, 0), (0, 1.6), 0.24) + Capsule((0, 0.7), (0.55, 0.8), 0.15) + Capsule((0.55, 0.8), (0.55, 1.3), 0.15)).Paint(0x4DA84E);
        var mesa = Forms.Tiers(7, (1.7, 0, 0xB8502F), (1.25, 0.6, 0xD9773F), (1.2, 1.3, 0xB8502F), (1.1, 1.9, 0xF0A25C), (0, 1.95, 0xF0A25C));
        return new(Coat.Matte(0xF2B470), Coat.Matte(0x8A5530), [cactus, mesa, Forms.Boulder(0.55, 0xB8502F, 0xE8955A), cactus.Scale(0.6)]);
    }

    private static Land Peaks()
    {
        var fir = Many(3, i => Cone(0.85 - 0.2 * i, 0.95, sides: 8).At(0, 0.3 + 0.5 * i).Gradient(0x1F6F6B, 0xE8F6FF));
        var peak = Forms.Tiers(6, (2, 0, 0x6E7FC9), (0.9, 1.7, 0xFFFFFF), (0, 3, 0xFFFFFF));
        // The full-size fir is listed twice to make it more common: 70 props over five entries
        // give 14 each, so 28 of them.
        return new(Coat.Matte(0xB9C9FA), Coat.Glowing(0x7FE9FF), [fir, fir.Scale(0.7), peak, Forms.Boulder(0.5, 0x6E7FC9, 0xFFFFFF), fir]);
    }

    /// <summary>
    /// Props must not be empty, as Build takes the prop number modulo its length.
    /// </summary>
    private sealed record Land(Coat Ground, Coat Road, Model[] Props);
}

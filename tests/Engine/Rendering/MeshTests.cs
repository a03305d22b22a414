/*
 * Checks that merging, mirroring and skinning give the exact mesh data worked out by hand, with
 * each mesh derived from Mesh.Quad through Mesh.Merge.
 */
namespace Carvona.Tests.Engine.Rendering;

public sealed class MeshTests : EngineTest
{
    [Fact]
    public void MergingPlacesPartsAndFillsInMissingChannels()
    {
        var red = new Color(1, 0, 0);
        var painted = new Mesh { Positions = Mesh.Quad.Positions, Triangles = Mesh.Quad.Triangles, Colors = [red, red, red, red] };
        MeshPart[] parts = [new(Mesh.Quad), new(painted, Matrix4x4.CreateTranslation(10, 0, 0))];

        var merged = Mesh.Merge(parts, asSubMeshes: true);

        // The second part's indices are shifted by the four vertices of the first.
        Assert.Equal([[0, 1, 2, 0, 2, 3], [4, 5, 6, 4, 6, 7]], merged.SubMeshes);
        Assert.Equal((Color.White, red), (merged.Colors[3], merged.Colors[4]));
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, 0), new(10.5f, 0.5f, 0)), merged.Bounds);
        Assert.Empty(merged.Tangents);
        Assert.Single(Mesh.Merge(parts).SubMeshes);
    }

    [Fact]
    public void AMirroredPartStillFacesTheWayItsNormalsPoint()
    {
        var merged = Mesh.Merge([new(Mesh.Quad, Matrix4x4.CreateScale(1, 1, -1))]);
        Assert.Equal(Vector3.UnitZ, merged.Normals[0]);

        // The z scale leaves the flat quad's positions alone, so normals recomputed from the
        // triangles agree only if Merge also reversed their winding.
        merged.RecalculateNormals();
        Assert.Equal(Vector3.UnitZ, merged.Normals[0]);
    }

    [Fact]
    public void BonesAndBlendShapesMoveTheSkin()
    {
        var mesh = Mesh.Merge([new(Mesh.Quad)]);
        mesh.Skin = [new(0), new(0, 1, 0.5f), new(0, 1, 0.5f), new(0)];
        mesh.BlendShapes = [new("Sag", [Vector3.Down, default, default, Vector3.Down])];
        var body = new SceneObject { Position = new Vector3(5, 0, 0) }.Place();
        var skin = body.Add(new SkinnedMeshRenderer { Mesh = mesh });
        skin.Bind([SceneObject.Spawn("Hip", body), SceneObject.Spawn("Neck", body)]);

        skin.Bones[1].LocalPosition += Vector3.Up * 2;
        skin.SetBlendShapeWeight(0, 25);

        // Half of Neck's rise of 2 lifts the top from 0.5 to 1.5, and 25 percent of the sag lowers
        // the bottom from -0.5 to -0.75.
        Assert.Equal(new Bounds(new(4.5f, -0.75f, 0), new(5.5f, 1.5f, 0)), skin.Bounds);
    }
}

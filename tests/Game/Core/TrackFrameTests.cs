namespace Carvona.Tests.Game.Core;

public class TrackFrameTests : EngineTest
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TheFrameSitsOnTheCentreLineAndPointsAlongTheTrack(float scaleX)
    {
        var piece = new SceneObject { LocalPosition = new Vector3(10, 2, 0), LocalScale = new Vector3(scaleX, 1, 1) };
        piece.With(new MeshCollider { Mesh = FlatDeck() }).Place();
        RunFrames();

        Assert.True(PhysicsWorld.Raycast(new Ray(new Vector3(11.5f, 5, 0.7f), -Vector3.Up), 10, Layers.AllMask, out var hit));
        Matrix4x4 frame = hit.Frame();

        Assert.Equal(0, Vector3.Distance(new Vector3(11.5f, 2, 0), frame.Point()), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, frame.Tangent()), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, frame.Normal()), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, frame.Binormal()), 1e-4f);
    }

    private static Mesh FlatDeck()
    {
        Vector3[] corners = [new(-5, 0, -1), new(-5, 0, 1), new(5, 0, 1), new(5, 0, -1)];
        return new Mesh
        {
            Positions = corners,
            Normals = [.. corners.Select(_ => Vector3.UnitY)],
            Tangents = [.. corners.Select(_ => Vector4.UnitX)],
            Uv = [.. corners.Select(corner => new Vector2(-corner.Z, 0))],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}

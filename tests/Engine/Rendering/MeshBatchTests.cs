/*
 * Checks that MeshBatch hands out empty meshes during a run and fills them before the outermost
 * run returns. The tests look at a mesh inside the run, where it must still be empty, and again
 * after it. Outside a run Make fills the mesh at once, and a maker that throws does not stop the
 * others.
 */
using System.Collections.Concurrent;

namespace Carvona.Tests.Engine.Rendering;

public sealed class MeshBatchTests : EngineTest
{
    [Fact]
    public void MeshesAskedForInARunAreMadeTogetherAndFilledInBeforeItEnds()
    {
        // The makers may run on several threads, so they record themselves in a concurrent bag.
        var makers = new ConcurrentBag<int>();
        Mesh[] asked = [];
        MeshBatch.Run(() =>
        {
            asked = [.. Enumerable.Range(0, 8).Select(i => MeshBatch.Make($"Part {i}", () =>
            {
                makers.Add(i);
                return Square(i);
            }))];
            Assert.Empty(makers);
            Assert.Equal(default, asked[0].Bounds);
        });

        Assert.Equal(8, makers.Count);
        // Makers may finish in any order, so each mesh is matched to its own index.
        Assert.All(asked, (mesh, i) =>
        {
            Assert.Equal(Square(i).Positions, mesh.Positions);
            Assert.Equal($"Part {i}", mesh.Name);
        });
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0)), asked[0].Bounds);
    }

    [Fact]
    public void OutsideARunOrInANestedOneNothingWaitsForTheOutermost()
    {
        Assert.Equal(4, MeshBatch.Make("Now", () => Square(1)).VertexCount);

        Mesh inner = null!;
        MeshBatch.Run(() =>
        {
            MeshBatch.Run(() => inner = MeshBatch.Make("Inner", () => Square(2)));
            // The inner run has ended, but its mesh waits for the outer one.
            Assert.Equal(0, inner.VertexCount);
        });
        Assert.Equal(Square(2).Positions, inner.Positions);
    }

    [Fact]
    public void AFailureIsThrownAsItselfOnceTheOthersAreFilledIn()
    {
        Mesh good = null!;
        var failure = Assert.Throws<InvalidOperationException>(() => MeshBatch.Run(() =>
        {
            // Asked for first, so that the good mesh shows the work went on after the failure.
            MeshBatch.Make("Bad", () => throw new InvalidOperationException("no model"));
            good = MeshBatch.Make("Good", () => Square(0));
        }));

        Assert.Equal("no model", failure.Message);
        Assert.Equal(4, good.VertexCount);
    }

    /// <summary>
    /// The shift along Z tells the meshes apart.
    /// </summary>
    private static Mesh Square(int shift) => new()
    {
        Positions = [.. Mesh.Quad.Positions.Select(point => point + new Vector3(0, 0, shift))],
        Triangles = Mesh.Quad.Triangles,
    };
}

/*
 * Checks that meshes shared by name and modelled in batches come out complete. One test asks for
 * the same mesh twice within a batch and counts how often it is modelled and finished. The other
 * prepares the palette's pieces together and then inspects what their renderers draw.
 */
using Carvona.Content;
using Carvona.Content.Modelling;
using Carvona.Content.Pieces;

namespace Carvona.Tests.Content.Pieces;

public sealed class SharedMeshTests : EngineTest
{
    [Fact]
    public void AMeshIsFinishedOnceWhenItIsMadeInABatch()
    {
        var look = WorldLook.All[1];
        var finished = new List<int>();
        Mesh first = null!, second = null!;
        MeshBatch.Run(() =>
        {
            first = look.Shared("Test Ball", _ => Shapes.Ball(1, sides: 8), FinishTracked);
            // Asks for the same name with a builder that throws, so the test passes only if the
            // first mesh is reused.
            second = look.Shared("Test Ball", _ => throw new InvalidOperationException("modelled twice"), FinishTracked);
        });

        Assert.Same(first, second);
        // A single entry with the final vertex count shows that finishing ran once, on a mesh that
        // already had its vertices.
        Assert.Equal([first.VertexCount], finished);
        Assert.Equal(first.VertexCount, first.Uv2.Length);

        void FinishTracked(Mesh made)
        {
            finished.Add(made.VertexCount);
            made.Uv2 = [.. made.Positions.Select(point => new Vector2(0, point.Y))];
        }
    }

    // What a piece draws is modelled while its prototype is built, before anything reads it.
    [Fact]
    public void EveryPieceThatIsPreparedTogetherDrawsWhatItWouldAlone()
    {
        GameContent.Register();
        var sources = EditorPalette.Entries.Select(entry => entry.Name).ToArray();
        new PieceTemplates().Prepare(sources);

        var renderers = sources.Select(source => PieceTemplates.Load(source)!.Prototype)
            .SelectMany(piece => piece.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)).ToArray();
        Assert.NotEmpty(renderers);
        // Only an empty mesh fails; a renderer without any mesh passes this pattern.
        Assert.All(renderers, renderer => Assert.True(renderer.Mesh is not { VertexCount: 0 }, renderer.Object.Path));
        // Selected by the first material alone. These meshes need a second texture coordinate for
        // each vertex.
        Assert.All(renderers.Where(renderer => renderer.Materials is [{ Name: "Carvona/Grounded" }, ..]),
            renderer => Assert.Equal(renderer.Mesh!.VertexCount, renderer.Mesh.Uv2.Length));
    }
}

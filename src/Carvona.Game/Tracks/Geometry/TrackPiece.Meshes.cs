/*
 * Rebuilds the piece's render mesh, collider mesh and fixtures from its curve, knots and
 * neighbours. Rebuild refreshes the piece's measurements, then hands one TrackSweep to the three
 * update methods in turn. The mesh pairs and the fixture list outlive a build, so the next one can
 * reuse what they hold.
 */
namespace Carvona.Game.Tracks;

public sealed partial class TrackPiece
{
    private readonly List<(Template<Fixture> Template, SceneObject Object)> fixtures = [];
    private readonly MeshPair filterMeshes = new("Track Mesh");
    private readonly MeshPair colliderMeshes = new("Collider Mesh");

    private bool CanBuild
    {
        get
        {
            // An open end passes, since null does not match the pattern. A neighbour without a
            // curve stops the build, because EvaluateUpFrame reads the neighbour's curve beyond
            // the ends.
            if (Previous is not { Curve: null } && Next is not { Curve: null })
                return Knots.Count > 0;

            Log.Error("Trackpiece has no Curve");
            return false;
        }
    }

    public override void Rebuild()
    {
        // SetNeighbors clears shouldRebuild while it links both ends, so that the links do not
        // each cause a build.
        if (Curve is null || SegmentSet is null || !shouldRebuild || !CanBuild)
            return;

        // Must come before the fixtures are placed, as EvaluateUpFrame divides by the MeshLength
        // set here.
        Init();
        var sweep = new TrackSweep(this, SegmentSet, capsTheEnd: Next is null);
        UpdateFilterMesh(sweep);
        UpdateColliderMesh(sweep);
        UpdateFixtures(sweep);
    }

    private void UpdateFilterMesh(TrackSweep sweep)
    {
        var materials = sweep.FillRenderMesh(filterMeshes);
        meshRenderer?.Mesh = materials.Length > 0 ? filterMeshes.Current : null;
        meshRenderer?.Materials = materials;
    }

    private void UpdateColliderMesh(TrackSweep sweep)
    {
        var mesh = sweep.FillColliderMesh(colliderMeshes);
        meshCollider?.Mesh = mesh.VertexCount > 0 ? mesh : null;
    }

    /// <summary>Keeps the fixtures that a build places again, moving them, so that a drag does not make and destroy objects.</summary>
    private void UpdateFixtures(TrackSweep sweep)
    {
        var placed = 0;
        if (LevelManager.Exists)
        {
            foreach (var (segment, start) in sweep.Segments)
            {
                foreach (var template in segment.Fixtures)
                {
                    if (TrackManager.InLevelEditor || !template.Prototype.InEditorOnly)
                        PlaceFixture(placed++, template, start);
                }
            }
        }

        // Removes what this build did not place again. Without a LevelManager placed stays 0, so
        // all fixtures go.
        for (var i = fixtures.Count - 1; i >= placed; i--)
            fixtures[i].Object.DestroyNow();
        fixtures.RemoveRange(placed, fixtures.Count - placed);
    }

    private void PlaceFixture(int index, Template<Fixture> template, float segmentStart)
    {
        // The index is at most fixtures.Count, as placed grows by one with each call. A slot with
        // the same template keeps its object and is only moved below.
        if (index < fixtures.Count && fixtures[index].Template != template)
        {
            fixtures[index].Object.DestroyNow();
            fixtures[index] = (template, template.Build().Object.Place(Object));
        }
        else if (index == fixtures.Count)
            fixtures.Add((template, template.Build().Object.Place(Object)));

        var (fixture, prototype) = (fixtures[index].Object, template.Prototype.Object);
        // The prototype's x is a distance along the track, so it goes into the frame's position
        // and is zeroed in the offset: a segment start of 2.5 and an x of 0.5 give the frame at 3.
        var frame = EvaluateUpFrame(segmentStart + prototype.LocalPosition.X);
        fixture.LocalPosition = frame.TransformPoint(prototype.LocalPosition with { X = 0 });
        fixture.LocalRotation = prototype.LocalRotation * Quaternion.LookRotation(frame.Binormal(), frame.Normal());
    }
}

namespace Carvona.Game.Tracks;

public sealed partial class TrackPiece
{
    private readonly List<SceneObject> fixtures = [];
    private Mesh? filterMesh;
    private Mesh? colliderMesh;

    private bool CanBuild
    {
        get
        {
            if (Previous is not { Curve: null } && Next is not { Curve: null })
                return Knots.Count > 0;

            Log.Error("Trackpiece has no Curve");
            return false;
        }
    }

    public override void Rebuild()
    {
        if (Curve is null || SegmentSet is null || !shouldRebuild || !CanBuild)
            return;

        Init();
        var sweep = new TrackSweep(this, SegmentSet, capsTheEnd: Next is null);
        UpdateFilterMesh(sweep);
        UpdateColliderMesh(sweep);
        UpdateFixtures(sweep);
    }

    private void UpdateFilterMesh(TrackSweep sweep)
    {
        var materials = sweep.FillRenderMesh(filterMesh ??= new Mesh("Track Mesh"));
        meshRenderer?.Mesh = materials.Length > 0 ? filterMesh : null;
        meshRenderer?.Materials = materials;
    }

    private void UpdateColliderMesh(TrackSweep sweep)
    {
        sweep.FillColliderMesh(colliderMesh ??= new Mesh("Collider Mesh"));
        meshCollider?.Mesh = colliderMesh.VertexCount > 0 ? colliderMesh : null;
    }

    private void UpdateFixtures(TrackSweep sweep)
    {
        foreach (var fixture in fixtures)
            fixture.DestroyNow();
        fixtures.Clear();
        if (!LevelManager.Exists)
            return;

        foreach (var (segment, start) in sweep.Segments)
        {
            foreach (var template in segment.Fixtures)
            {
                if (TrackManager.InLevelEditor || !template.Prototype.InEditorOnly)
                    fixtures.Add(PlaceFixture(template.Build().Object, start));
            }
        }
    }

    private SceneObject PlaceFixture(SceneObject fixture, float segmentStart)
    {
        var frame = EvaluateUpFrame(segmentStart + fixture.LocalPosition.X);
        fixture.LocalPosition = frame.TransformPoint(fixture.LocalPosition with { X = 0 });
        fixture.LocalRotation *= Quaternion.LookRotation(frame.Binormal(), frame.Normal());
        return fixture.Place(Object);
    }
}

namespace Carvona.Content.Pieces;

/// <summary>Pieces that stand on the track or float near it.</summary>
public sealed class PropFamily(string name, Func<float[], SceneObject> make, params (float Min, float Max)[] ranges)
    : PieceFamily(name, ranges)
{
    public PropFamily(Prop prop, Func<SceneObject> make) : this(prop.ToString(), _ => make())
    {
    }

    public FixtureType SnapsTo { get; init; } = FixtureType.Ornament;
    public bool StaysUpright { get; init; }
    public bool IsStatic { get; init; }

    public override bool Has(PieceName piece) => piece.Surface == TrackSurface.Dry && base.Has(piece);

    // The prop hangs below the piece, so that hiding it when it breaks does not take the piece out of the level.
    protected override Piece Make(SceneObject root, PieceName piece)
    {
        var built = root.With(make(piece.Measures))
            .Add(new Piece { fixtureType = SnapsTo, fixtureRotation = !StaysUpright, rotatable = !StaysUpright, IsStatic = IsStatic });
        root.GetInChildren<CheckPoint>()?.owner = built;
        return built;
    }
}

/*
 * Checks a parsed name against the ranges of a family, then has the concrete family make the
 * piece.
 */
namespace Carvona.Content.Pieces;

/// <summary>Pieces that differ only in their measures, each of which has a range.</summary>
public abstract class PieceFamily(string name, (float Min, float Max)[] ranges)
{
    public string Name => name;

    /// <summary>
    /// Zip stops at the shorter list, so the counts are compared first. Both ends of a range are
    /// allowed.
    /// </summary>
    public virtual bool Has(PieceName piece) =>
        piece.Measures.Length == ranges.Length && piece.Measures.Zip(ranges).All(m => m.First >= m.Second.Min && m.First <= m.Second.Max);

    public Piece Build(PieceName piece)
    {
        var built = Make(new SceneObject(piece.ToString()), piece);
        // Searched after Make, once the whole tree is there.
        built.ResettableComponents = built.Object.GetAllInChildren<ResettableComponent>(includeInactive: true);
        return built;
    }

    protected abstract Piece Make(SceneObject root, PieceName piece);
}

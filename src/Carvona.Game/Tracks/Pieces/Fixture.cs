/*
 * Keeps a shared list of the enabled fixtures, which each one joins and leaves as it is enabled
 * and disabled, and searches it for the nearest one of a given type. Piece.Snap puts its piece on
 * the result.
 */
namespace Carvona.Game.Tracks;

/// <summary>A point on a piece to which pieces of the same fixture type snap in the editor.</summary>
public sealed class Fixture : Component
{
    private const float snapDistance = 1;

    public static readonly List<Fixture> Fixtures = [];

    public FixtureType Type;
    public bool InEditorOnly;

    public static Fixture? GetNearestFixture(Vector3 worldPos, FixtureType type)
    {
        Fixture? nearest = null;
        // Starting from the limit makes it the search radius: a fixture exactly 1 away is not
        // taken, and of two equally near the earlier in the list wins.
        var nearestDistance = snapDistance;
        foreach (var fixture in Fixtures)
        {
            var distance = fixture.Type == type ? Vector3.Distance(fixture.Object.Position, worldPos) : float.PositiveInfinity;
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (fixture, distance);
        }

        return nearest;
    }

    protected override void OnEnable() => Fixtures.Add(this);

    protected override void OnDisable() => Fixtures.Remove(this);
}

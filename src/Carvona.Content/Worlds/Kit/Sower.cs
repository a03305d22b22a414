/*
 * Divides the stretch into slots for each belt, and tries random places in a slot until one has
 * room. The random sequence starts from a fixed seed and runs on from one Sow to the next, so a
 * change to a belt, a rule or the order of calls can shift whatever is sown after it.
 */
namespace Carvona.Content.Worlds;

/// <summary>Scatters belts over a stretch of x, the same way every time and with nothing overlapping.</summary>
internal sealed class Sower(float from, float length)
{
    private const int Tries = 8;
    private const int Seed = 7;

    private readonly Rng rng = new(Seed);

    /// <param name="standing">What is there already.</param>
    public List<Placement> Sow(Belt[] belts, Predicate<Placement> isAllowed, params List<Placement> standing)
    {
        List<Placement> sown = [];
        foreach (var belt in belts)
        {
            var count = Math.Max(1, (int)(length / belt.Every));
            for (var slot = 0; slot < count; slot++)
            {
                // Proposals are drawn lazily, up to the first that fits; after eight failures the
                // slot stays empty.
                if (Enumerable.Range(0, Tries).Select(_ => Propose(belt, slot, length / count)).FirstOrDefault(HasRoom) is { } found)
                    sown.Add(found);
            }
        }

        return sown;

        // Radius 0 passes at once, without asking isAllowed.
        bool HasRoom(Placement place) =>
            place.Radius == 0 || (isAllowed(place) && !standing.Concat(sown).Any(other => Touch(place, other)));
    }

    private Placement Propose(Belt belt, int slot, float spacing)
    {
        var thing = belt.Things[slot % belt.Things.Length];
        var x = from + (slot + rng.Range(0.1f, 0.9f)) * spacing;
        var position = new Vector3(x, rng.Range(belt.Height.Least, belt.Height.Most), rng.Range(belt.Near, belt.Far));
        return new Placement(thing, position, rng.Range(belt.Size.Least, belt.Size.Most), rng.Range(-thing.Turn, thing.Turn));
    }

    /// <summary>Also across the ends of the stretch, which meet when it is repeated.</summary>
    private bool Touch(Placement a, Placement b)
    {
        var along = MathF.Abs(a.Position.X - b.Position.X);
        // With a length of 1600, x = 10 and x = 1590 are 20 apart, not 1580.
        return b.Radius > 0 && new Vector2(Math.Min(along, length - along), a.Position.Z - b.Position.Z).Length() < a.Radius + b.Radius;
    }
}

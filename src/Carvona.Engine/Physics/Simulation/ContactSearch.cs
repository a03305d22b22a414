/*
 * Runs before the solver in each step, over the simulated colliders that sit on bodies. Search
 * asks the grid for candidates in the space a collider may sweep, Meet feeds them pill by pill to
 * the finder, and AddContact passes the selected touches on to the solver. Trigger overlaps bypass
 * the solver and only mark their pair. The list, the finder and the pill array are reused, so
 * searches must not nest.
 */
namespace Carvona.Engine.Physics;

/// <summary>Lets every collider on a body look for what it will meet in this step, and hands the contacts to the solver.</summary>
internal sealed class ContactSearch(ColliderGrid grid, LayerMatrix layers, PairTable pairs, Solver solver)
{
    private readonly List<Collider> nearby = new(64);
    private readonly TouchFinder finder = new();
    private readonly Pill[] pills = new Pill[4];

    public void Run(float step)
    {
        grid.Update();
        foreach (var collider in grid.OnBodies)
        {
            if (collider is { IsSimulated: true, Body: { } body })
                Search(collider, body, step);
        }
    }

    private void Search(Collider collider, RigidBody body, float step)
    {
        var bounds = collider.Bounds;
        var motion = body.VelocityAt(bounds.Center) * step;
        // Turning can carry a point off the straight path: at 2 rad/s, a step of 0.02 s and
        // extents 1 m long, by up to 0.04 m.
        var slack = Touch.Margin + body.AngularVelocity.Length() * step * bounds.Extents.Length();
        // Centred half way along the motion and widened by all of it, the box covers both ends:
        // size 1 moving 2 from 0 spans -0.5 to 2.5, before slack.
        var region = Bounds.Around(bounds.Center + motion / 2, bounds.Size + Vector3.Abs(motion) + new Vector3(2 * slack));
        grid.Find(region, layers.MaskOf(collider.Object.Layer), nearby);

        foreach (var pill in pills.AsSpan(0, collider.GetPills(pills)))
        {
            // Select judges touches by the ends of the pill searched last, so those of another
            // pill must not linger.
            finder.Clear();
            foreach (var other in nearby)
                Meet(collider, pill, other, step);

            foreach (var touch in finder.Select())
                AddContact(collider, touch);
        }
    }

    private void Meet(Collider collider, in Pill pill, Collider other, float step)
    {
        var body = collider.Body!;
        if (other.Body == body || !Leads(collider, other))
            return;

        // Two triggers pass neither branch, so they never form a pair.
        if (collider.IsTrigger != other.IsTrigger && finder.Overlaps(pill, body, other, step))
            pairs.Meet(collider, other, isTrigger: true).IsTouching = true;
        else if (!collider.IsTrigger && !other.IsTrigger && !body.IsKinematic && !body.IsJoinedTo(other.Body))
            finder.Gather(pill, body, other, step);
    }

    private void AddContact(Collider collider, in Touch touch)
    {
        var pair = pairs.Meet(collider, touch.Other, isTrigger: false);
        solver.AddContact(pair, collider, touch);
        // A touch still ahead goes to the solver alone; the pair's contacts list only what touches
        // now.
        if (touch.Fraction == 0)
            pair.AddContact(new Contact(touch.Surface.Point, touch.Surface.Normal));
    }

    /// <summary>Of two colliders on bodies only one does the looking: the one that moves freely, or else the rounder one.</summary>
    private static bool Leads(Collider collider, Collider other)
    {
        var advantage = Rank(collider) - Rank(other);
        // Equal ranks fall to the lower Id, so that a pair is not handled from both sides.
        return advantage != 0 ? advantage > 0 : collider.Entry!.Id < other.Entry!.Id;

        static int Rank(Collider one) => one.Body is not { } body || one.Roundness < 0 ? -1 : one.Roundness + (body.IsKinematic ? 0 : 3);
    }
}

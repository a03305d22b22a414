/*
 * Turns the contacts of two colliders into enter, stay and exit calls for the listeners on both
 * sides. Begin sets the pair up, contacts mark it as touching, and the two reports compare that
 * mark with hasEntered, which outlives the step. EndStep wipes the marks, so the reports have to
 * come before it. A report passes down the Tell overloads: from the pair to a side, to its
 * objects, to their components, and to the listener interface that fits.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.Physics;

/// <summary>Two colliders that overlap, touch or are about to, and what their listeners have been told.</summary>
internal sealed class ColliderPair
{
    private readonly List<Contact> contacts = new(16);
    private Side first;
    private Side second;
    private bool hasEntered;

    private enum Phase { Enter, Stay, Exit }

    public bool IsTrigger { get; private set; }
    public bool IsTouching { get; set; }
    public bool IsNear { get; set; }

    /// <summary>On the first collider. It adds up until it is reported, since a landing is braked over two steps.</summary>
    public Vector3 Impulse { get; set; }

    /// <summary>
    /// The bodies are stored now, so an exit still reaches the body that the collider had at this
    /// point.
    /// </summary>
    public void Begin(Collider one, Collider other, bool isTrigger)
    {
        (first, second, IsTrigger) = (new Side(one, one.Body), new Side(other, other.Body), isTrigger);
        hasEntered = false;
        Impulse = Vector3.Zero;
    }

    /// <summary>
    /// The order counts: a pair begun as (A, B) does not match (B, A).
    /// </summary>
    public bool Is(Collider one, Collider other, bool isTrigger) =>
        first.Collider == one && second.Collider == other && IsTrigger == isTrigger;

    public void AddContact(Contact contact)
    {
        IsTouching = true;
        contacts.Add(contact);
    }

    public void ReportExit()
    {
        // Touching in two steps and not in the third gives enter, stay, exit; a later touch enters
        // again.
        if (!hasEntered || IsTouching)
            return;

        hasEntered = false;
        Tell(Phase.Exit);
    }

    /// <summary>An earlier listener may have switched a collider off; then the pair says nothing.</summary>
    public void ReportTouch()
    {
        if (!IsTouching || !first.Collider.IsSimulated || !second.Collider.IsSimulated)
            return;

        Tell(hasEntered ? Phase.Stay : Phase.Enter);
        hasEntered = true;
        Impulse = Vector3.Zero;
    }

    public void EndStep()
    {
        contacts.Clear();
        IsTouching = IsNear = false;
    }

    public void End() => first = second = default;

    private void Tell(Phase phase)
    {
        var points = CollectionsMarshal.AsSpan(contacts);
        Tell(first, phase, new Collision(second.Collider, Impulse, points));
        // The span lies over the list's own storage, so the stored normals themselves are turned
        // for the second side, and stay so until EndStep. Nothing may be added to the list while
        // listeners run.
        foreach (ref var point in points)
            point = point with { Normal = -point.Normal };

        Tell(second, phase, new Collision(first.Collider, -Impulse, points));
    }

    private void Tell(Side side, Phase phase, Collision collision)
    {
        Tell(side.Collider.Object, phase, collision);
        // A body on the collider's own object is skipped here, or its listeners would be told
        // twice.
        if (side.Body is { } body && body.Object != side.Collider.Object)
            Tell(body.Object, phase, collision);
    }

    private void Tell(SceneObject target, Phase phase, Collision collision)
    {
        for (var i = 0; i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            // Enter and stay need a live component, but an exit also reaches one that has been
            // switched off.
            if (!component.Exists() || (phase != Phase.Exit && !component.IsLive))
                continue;

            // If an exception got out, the remaining listeners would miss the call and ReportTouch
            // would not reach the line that sets hasEntered.
            try
            {
                Tell(component, phase, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void Tell(Component component, Phase phase, Collision collision)
    {
        // A component that implements both interfaces hears only through the one that fits the
        // pair's kind.
        switch (component, IsTrigger, phase)
        {
            case (ITriggerListener listener, true, Phase.Enter): listener.OnTriggerEnter(collision.Collider); break;
            case (ITriggerListener listener, true, Phase.Stay): listener.OnTriggerStay(collision.Collider); break;
            case (ITriggerListener listener, true, Phase.Exit): listener.OnTriggerExit(collision.Collider); break;
            case (ICollisionListener listener, false, Phase.Enter): listener.OnCollisionEnter(collision); break;
            case (ICollisionListener listener, false, Phase.Stay): listener.OnCollisionStay(collision); break;
            case (ICollisionListener listener, false, Phase.Exit): listener.OnCollisionExit(collision); break;
        }
    }

    private readonly record struct Side(Collider Collider, RigidBody? Body);
}

namespace Carvona.Engine.Physics;

/// <summary>
/// A component that hears of overlaps with triggers, on the object of either collider or of its body. One of the two colliders must
/// belong to a body. Every enter is followed by one exit, also when the other collider has been disabled or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

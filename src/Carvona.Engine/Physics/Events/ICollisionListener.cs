namespace Carvona.Engine.Physics;

/// <summary>
/// A component that hears of contacts, once for each pair of colliders, on the object of either collider or of its body.
/// Every enter is followed by one exit, also when the other collider has been disabled or destroyed.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

namespace Carvona.Engine.Physics;

/// <summary>A contact with another collider, valid during the call that reports it.</summary>
public readonly ref struct Collision(Collider collider, Vector3 impulse, ReadOnlySpan<Contact> contacts)
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; } = collider;

    /// <summary>The total push received from the other collider, in newton seconds.</summary>
    public Vector3 Impulse { get; } = impulse;

    public ReadOnlySpan<Contact> Contacts { get; } = contacts;
}

/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct Contact(Vector3 Point, Vector3 Normal);

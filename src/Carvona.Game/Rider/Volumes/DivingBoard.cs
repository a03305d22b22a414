namespace Carvona.Game.Rider;

/// <summary>A volume that lifts whatever is in it.</summary>
public sealed class DivingBoard : Component, ITriggerListener
{
    public float Strength;

    public void OnTriggerStay(Collider other) => other.Body?.AddForce(Vector3.Up * Strength, ForceKind.Force);
}

namespace Carvona.Game.Rider;

/// <summary>Shoots a splash along its x axis.</summary>
public sealed class TriggerableSplashSpawner : Triggerable
{
    public Template Splash = null!;

    /// <summary>The launch speed.</summary>
    public float Force;

    protected override void OnPhaseStart()
    {
        var splash = Splash.Instantiate(Object.Position, Quaternion.Identity);
        splash.Get<RigidBody>()?.Velocity = Object.LocalToWorld.Tangent() * Force;
    }
}

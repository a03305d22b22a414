namespace Carvona.Game.Level;

/// <summary>Keeps the rider in the saddle after a bump on the head, for the rest of the race.</summary>
internal sealed class ShieldPowerup(LevelManager level) : LastingPowerup
{
    /// <summary>Also dresses a new rider, or one that has changed its character or ride.</summary>
    public override void SetActive(bool on)
    {
        isOn = on;
        level.SpawnedRider.OrNull()?.SetShieldEnabled(on);
    }
}

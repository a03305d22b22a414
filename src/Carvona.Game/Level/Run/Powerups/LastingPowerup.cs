namespace Carvona.Game.Level;

/// <summary>A powerup that stays on from its start until the race starts again from its beginning.</summary>
internal abstract class LastingPowerup : PowerupEffect
{
    protected bool isOn;

    public override bool? IsOn => isOn;

    public override void Start(string identifier) => SetActive(true);

    public override void Stop() => SetActive(false);

    public abstract void SetActive(bool on);
}

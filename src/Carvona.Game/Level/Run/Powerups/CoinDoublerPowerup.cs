namespace Carvona.Game.Level;

/// <summary>Counts each coin of the race twice.</summary>
internal sealed class CoinDoublerPowerup(LevelManager level) : PowerupEffect
{
    private bool isOn;

    public override bool? IsOn => isOn;

    public override void Start(string identifier) => SetActive(true);

    public override void Stop() => SetActive(false);

    public void SetActive(bool on)
    {
        if (isOn == on)
            return;

        isOn = on;
        level.scoreManager.SetPowerupMultiplier(on);
        level.Hud?.SetCoinDoublerActive(on);
    }
}

/*
 * Passes a change of the coin doubler to the score manager and HUD; repeating the current state
 * reaches neither.
 */
namespace Carvona.Game.Level;

/// <summary>Counts each coin of the race twice.</summary>
internal sealed class CoinDoublerPowerup(LevelManager level) : LastingPowerup
{
    public override void SetActive(bool on)
    {
        if (isOn == on)
            return;

        isOn = on;
        level.scoreManager.SetPowerupMultiplier(on);
        level.gameHUDViewController.OrNull()?.SetCoinDoublerActive(on);
    }
}

namespace Carvona.Game.Level;

/// <summary>Fires the rider's turbo, and has the race screen's button cool down.</summary>
internal sealed class TurboPowerup(LevelManager level) : PowerupEffect
{
    public override void Start(string identifier)
    {
        level.gameHUDViewController.OrNull()?.OnPowerupUsed(identifier);
        level.PhysicalPlayer.OrNull()?.FireSuperTurbo();
    }
}

/*
 * Reports a win at each contact, with no owner needed.
 */
namespace Carvona.Game.Tracks;

public sealed class FinishLine : CheckPoint
{
    public override void OnTriggerEnter(Collider other) => LevelManager.Instance.OnWinGame();
}

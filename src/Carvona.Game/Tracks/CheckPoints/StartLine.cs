/*
 * Sets the restart to its own place under a null key, at each contact and not once a run.
 */
namespace Carvona.Game.Tracks;

public sealed class StartLine : CheckPoint
{
    public override void OnTriggerEnter(Collider other)
    {
        if (owner.Exists())
            LevelManager.Instance.SetCheckPoint(null, Object.Position, Object.Rotation);
        else
            Log.Error($"Piece containing startline does not have an owner! {OwnerAdvice}");
    }
}

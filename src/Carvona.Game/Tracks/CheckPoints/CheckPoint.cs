/*
 * Passes its owner's key and its own place to the level manager on first contact, then stays
 * silent until ResetComponent rearms it.
 */
namespace Carvona.Game.Tracks;

/// <summary>A trigger that reports, once a run, the place where the rider restarts.</summary>
public class CheckPoint : ResettableComponent, ITriggerListener
{
    protected const string OwnerAdvice = "Please set the reference on the template.";

    public Piece? owner;

    private bool isChecked;

    public string? Id { get; set; }

    public override void ResetComponent() => isChecked = false;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (isChecked)
            return;

        if (!owner.Exists())
        {
            Log.Error($"Piece containing checkpoint does not have an owner! {OwnerAdvice}");
            return;
        }

        LevelManager.Instance.SetCheckPoint(owner.CheckPointKey, Object.Position, Object.Rotation);
        // Set only after a report, so a contact that fails for want of an owner does not use up
        // the checkpoint.
        isChecked = true;
    }
}

/*
 * Starts a clip in either direction and counts as finished once no delayed start is pending.
 */
namespace Carvona.Game.UI;

public class PXPlayableAnimationObject : PXPlayableObject
{
    public ClipPlayer? animation;

    public override void PlayInternal(bool forward) => animation?.Play();

    public override bool IsFinished() => animation is null || !playAfterTime;
}

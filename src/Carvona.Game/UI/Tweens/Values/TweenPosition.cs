/*
 * Blends a position and writes it to one of three places: world position, anchored position if the
 * target has a UIRect, or else local position. Reading and writing choose the place alike.
 */
namespace Carvona.Game.UI;

/// <summary>Moves a rectangle on its anchors, or an object in the world.</summary>
public class TweenPosition() : ValueTween<Vector3>(Vector3.Zero)
{
    public bool tweenX = true;
    public bool tweenY = true;
    public bool worldSpace;

    public override Vector3 value
    {
        get => worldSpace ? Target.Position : Rect?.AnchoredPosition.WithZ() ?? Target.LocalPosition;
        set
        {
            // Read first so that a switched-off axis keeps its present coordinate: with tweenX
            // off, (9, 3) written over (5, 1) gives (5, 3).
            Vector3 present = this.value;
            Vector3 position = value with { X = tweenX ? value.X : present.X, Y = tweenY ? value.Y : present.Y };
            if (worldSpace)
                Target.Position = position;
            else if (Rect is not null)
                Rect.AnchoredPosition = position.XY;
            else
                Target.LocalPosition = position;
        }
    }

    private UIRect? Rect => field ??= Target.Get<UIRect>();

    public static TweenPosition Begin(SceneObject target, float duration, Vector3 position, bool worldSpace = false) =>
        Begin<TweenPosition>(target, duration, position, tween => tween.worldSpace = worldSpace);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(from, to, factor);
}

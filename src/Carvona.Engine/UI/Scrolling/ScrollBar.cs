namespace Carvona.Engine.UI;

/// <summary>A track whose thumb shows, and drags, the position of a scroll view. It fades out while there is nothing to scroll.</summary>
public sealed class ScrollBar : UIElement, IPressTarget, IDragTarget
{
    private const float ShortestThumb = 0.12f;

    private CanvasGroup group = null!;
    private float grip;
    private bool isHeld;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child; the bar sets its anchors.</summary>
    public UIRect Thumb { get; set; } = null!;

    /// <summary>The stretch the thumb stands for; without one, the whole content.</summary>
    public IScrollSpan? Span { get; set; }

    bool IDragTarget.WaitsForThreshold => false;

    private int Axis => View.Vertical ? 1 : 0;

    private (float From, float To) Stretch => Span?.OffsetsInView() ?? (0, View.MaxOffset[Axis]);

    private float ThumbLength
    {
        get
        {
            var (from, to) = Stretch;
            var sight = View.Rect.Area.Size[Axis];
            return Math.Clamp(sight / MathF.Max(to - from + sight, 1), ShortestThumb, 1);
        }
    }

    /// <summary>Where the thumb starts, as a fraction of the track from its bottom or left end.</summary>
    private float ThumbStart
    {
        get
        {
            var (from, to) = Stretch;
            return AlongTrack(Scalar.InverseLerp(from, to, View.Offset[Axis])) * (1 - ThumbLength);
        }
    }

    /// <summary>Only the thumb is held: the track shows nothing, and a press on it beside a row must not throw the list elsewhere.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        grip = FractionAt(e) - ThumbStart;
        isHeld = grip >= 0 && grip <= ThumbLength;
    }

    public void OnPointerUp(PointerEvent e) => isHeld = false;

    public void OnDrag(PointerEvent e)
    {
        if (!isHeld || !View.IsLive || ThumbLength >= 1)
            return;

        var (from, to) = Stretch;
        var progress = AlongTrack(Scalar.Clamp01((FractionAt(e) - grip) / (1 - ThumbLength)));
        View.ScrollTo(View.Offset.WithElement(Axis, float.Lerp(from, to, progress)));
    }

    protected override void OnCreate() => group = Object.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame()
    {
        var (from, to) = Stretch;
        group.BlocksRaycasts = to - from >= 1;
        group.Alpha = group.BlocksRaycasts ? 1 : 0;
        Thumb.AnchorMin = Vector2.Zero.WithElement(Axis, ThumbStart);
        Thumb.AnchorMax = Vector2.One.WithElement(Axis, ThumbStart + ThumbLength);
    }

    /// <summary>Turns a fraction of the way through the view into one from the track's origin, and back: a vertical track starts at the bottom.</summary>
    private float AlongTrack(float fraction) => View.Vertical ? 1 - fraction : fraction;

    private float FractionAt(PointerEvent e) => ((Rect.ScreenToLocal(e.Position) - Rect.Area.Min) / Rect.Area.Size)[Axis];
}

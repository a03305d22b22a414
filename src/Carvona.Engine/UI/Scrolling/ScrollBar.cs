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

    bool IDragTarget.WaitsForThreshold => false;

    private int Axis => View.Vertical ? 1 : 0;

    private float ThumbLength => Math.Clamp(View.Rect.Area.Size[Axis] / MathF.Max(View.Content.Area.Size[Axis], 1), ShortestThumb, 1);

    private float ThumbStart => View.NormalizedPosition[Axis] * (1 - ThumbLength);

    /// <summary>Only the thumb is held: the track shows nothing, and a press on it beside a row must not throw the list elsewhere.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        grip = FractionAt(e) - ThumbStart;
        isHeld = grip >= 0 && grip <= ThumbLength;
    }

    public void OnPointerUp(PointerEvent e) => isHeld = false;

    public void OnDrag(PointerEvent e)
    {
        if (isHeld && View.IsLive && ThumbLength < 1)
            View.NormalizedPosition = View.NormalizedPosition.WithElement(Axis, (FractionAt(e) - grip) / (1 - ThumbLength));
    }

    protected override void OnCreate() => group = Object.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame()
    {
        group.BlocksRaycasts = View.MaxOffset[Axis] >= 1;
        group.Alpha = group.BlocksRaycasts ? 1 : 0;
        Thumb.AnchorMin = Vector2.Zero.WithElement(Axis, ThumbStart);
        Thumb.AnchorMax = Vector2.One.WithElement(Axis, ThumbStart + ThumbLength);
    }

    private float FractionAt(PointerEvent e) => ((Rect.ScreenToLocal(e.Position) - Rect.Area.Min) / Rect.Area.Size)[Axis];
}

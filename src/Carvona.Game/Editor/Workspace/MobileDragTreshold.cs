namespace Carvona.Game.Editor;

/// <summary>Makes the way from a press to a drag the same length on every screen, for as long as its scene lasts.</summary>
public sealed class MobileDragTreshold : Component
{
    private const float inchToCm = 2.54f;

    public float dragThresholdCM = 0.5f;

    private float usualThreshold;

    public void SetDragThreshold() => UIEvents.DragThreshold = (int)(dragThresholdCM * Display.Dpi / inchToCm);

    protected override void OnCreate() => usualThreshold = UIEvents.DragThreshold;

    protected override void OnStart() => SetDragThreshold();

    protected override void OnDestroy() => UIEvents.DragThreshold = usualThreshold;
}

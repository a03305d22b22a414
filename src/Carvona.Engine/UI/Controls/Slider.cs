namespace Carvona.Engine.UI;

/// <summary>A value from 0 to 1, set by dragging along a horizontal track or with the left and right keys.</summary>
public sealed class Slider : Control, IDragTarget
{
    // The share of the range that an arrow key moves it by.
    private const float KeyStep = 0.1f;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Anchored at the value. Its parent is the track; without a handle the slider itself is.</summary>
    public UIRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value)
                return;

            field = value;
            PlaceParts();
            ValueChanged?.Invoke(value);
        }
    }

    bool IDragTarget.WaitsForThreshold => false;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var track = Handle?.Object.Parent?.Rect ?? Rect;
        if (IsInteractable)
            Value = Scalar.InverseLerp(track.Area.X, track.Area.Right, track.ScreenToLocal(e.Position).X);
    }

    public override void OnMove(MoveEvent e)
    {
        if (e.Direction.X == 0)
            base.OnMove(e);
        else
            Value = MathF.Round(Value / KeyStep + e.Direction.X) * KeyStep;
    }

    protected override void OnCreate() => PlaceParts();

    private void PlaceParts()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}

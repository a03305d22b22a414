namespace Carvona.Game.Level;

/// <summary>An on-screen race control that reports being held. Even the briefest tap is held long enough for the race to see it.</summary>
public sealed class HoldButton : Button
{
    /// <summary>The input is read in one frame and acted on in that or the next.</summary>
    private const int ShortestFrames = 2;

    public Action<bool> onHeld = null!;

    private int pointers;
    private int pressedInFrame;
    private bool isHeld;

    public HoldButton() => IsNavigable = false;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        (pointers, pressedInFrame) = (pointers + 1, Time.FrameCount);
        SetHeld(true);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        pointers = Math.Max(pointers - 1, 0);
    }

    protected override void OnLateFrame()
    {
        if (pointers == 0 && Time.FrameCount >= pressedInFrame + ShortestFrames)
            SetHeld(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pointers = 0;
        if (InputController.Exists)
            SetHeld(false);
    }

    private void SetHeld(bool held)
    {
        if (isHeld != held)
            onHeld(isHeld = held);
    }
}

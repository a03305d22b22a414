namespace Carvona.Game.Editor;

// Each acts on the track directly when its object is tapped.

public sealed class SaveButton : Component, IClickTarget
{
    public void OnPointerClick(PointerEvent e)
    {
        if (!TrackManager.Instance.Save())
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC);
    }
}

public sealed class DeleteButton : Component, IClickTarget
{
    public void OnPointerClick(PointerEvent e) => TrackManager.Instance.Delete();
}

public sealed class ClearButton : Component, IClickTarget
{
    public void OnPointerClick(PointerEvent e) => TrackManager.Instance.Clear();
}

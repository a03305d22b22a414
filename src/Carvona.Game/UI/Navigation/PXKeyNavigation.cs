namespace Carvona.Game.UI;

/// <summary>Takes the focus when it is enabled or clicked.</summary>
public class PXKeyNavigation : Component, IClickTarget, ISubmitTarget
{
    public bool startsSelected;

    /// <summary>A click takes the focus only while this object is active.</summary>
    public SceneObject? onClick;

    public virtual void OnPointerClick(PointerEvent e) => OnClick(e);

    public virtual void OnSubmit(UIEvent e) => OnClick(e);

    protected override void OnEnable()
    {
        if (startsSelected)
            UISelectionUtil.SetSelectedObject(Object);
    }

    protected virtual void OnClick(UIEvent e)
    {
        if (Object.ActiveInHierarchy && onClick.Exists() && onClick.ActiveInHierarchy)
            UISelectionUtil.SetSelectedObject(Object);
    }
}

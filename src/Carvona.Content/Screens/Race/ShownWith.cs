namespace Carvona.Content.Screens;

/// <summary>Shows its object's children only while a widget that the game switches is on, or with <paramref name="unless"/> off.</summary>
public sealed class ShownWith(Widget widget, bool unless = false) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        foreach (SceneObject child in Object.Children)
            child.SetActive(widget.Object!.ActiveSelf != unless);
    }
}

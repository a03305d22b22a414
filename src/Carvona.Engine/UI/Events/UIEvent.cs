namespace Carvona.Engine.UI;

/// <summary>What a handler is told. Events are reused, so a handler copies what it wants to keep.</summary>
public class UIEvent
{
    public SceneObject? SelectedObject => UIFocus.Selected;
}

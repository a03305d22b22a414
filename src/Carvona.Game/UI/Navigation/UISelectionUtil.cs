namespace Carvona.Game.UI;

/// <summary>Sets and tests the focus of key and gamepad navigation.</summary>
public static class UISelectionUtil
{
    public static void SetSelectedObject(SceneObject? selected) => UIFocus.Selected = selected;

    public static bool IsSelected(SceneObject? candidate) => IsAnythingSelected() && UIFocus.Selected == candidate;

    public static bool IsAnythingSelected() => UIFocus.Selected.Exists();
}

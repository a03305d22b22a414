namespace Carvona.Game.UI;

public static class CanvasGroupExtensions
{
    /// <summary>Shows the group and lets it take input, or hides it and lets input through.</summary>
    public static void SetState(this CanvasGroup group, bool enabled) =>
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (enabled ? 1 : 0, enabled, enabled);
}

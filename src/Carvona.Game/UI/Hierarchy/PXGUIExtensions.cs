namespace Carvona.Game.UI;

public enum RectContainResult { Inside, Partial, Outside }

/// <summary>Searches of the object tree, depth first and never including the object they start from, and a test for rectangles.</summary>
public static class PXGUIExtensions
{
    public static SceneObject? FindChildWithName(this SceneObject? start, string name) => start.OrNull()?.Find(name);

    /// <summary>The component of the first descendant that has both the name and such a component.</summary>
    public static T? FindChildWithName<T>(this SceneObject? start, string name) where T : class =>
        start.OrNull()?.Descendants().Skip(1).Where(child => child.Name == name).Components<T>().FirstOrDefault();

    public static List<T> FindChildrenWithComponent<T>(this SceneObject start) where T : class =>
        [.. start.Descendants().Skip(1).Components<T>()];

    /// <summary>Everything counts as a child of no parent, and nothing as a child of itself.</summary>
    public static bool IsChildOf(this SceneObject? child, SceneObject? parent) =>
        child.Exists() && (!parent.Exists() || (child != parent && child.IsWithin(parent)));

    public static void SetLayer(this SceneObject? root, int layer) => root.SetLayerRecursively(layer);

    /// <summary>Counts the other's edges within this one's span, so a rectangle that overhangs all round is outside.</summary>
    public static RectContainResult Contains(this Rect rect, Rect otherRect)
    {
        int edgesWithin = Within(otherRect.X, rect.X, rect.Right) + Within(otherRect.Right, rect.X, rect.Right)
            + Within(otherRect.Y, rect.Y, rect.Top) + Within(otherRect.Top, rect.Y, rect.Top);
        return edgesWithin switch
        {
            4 => RectContainResult.Inside,
            0 => RectContainResult.Outside,
            _ => RectContainResult.Partial,
        };
    }

    private static int Within(float edge, float min, float max) => edge >= min && edge <= max ? 1 : 0;

    private static IEnumerable<T> Components<T>(this IEnumerable<SceneObject> objects) where T : class =>
        objects.SelectMany(sceneObject => sceneObject.GetAll<T>());
}

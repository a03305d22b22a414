/*
 * Combines a scroll view's two axis switches into one flags value, None when neither is on.
 */
namespace Carvona.Game.UI;

[Flags]
public enum ScrollRectDirection { None = 0, Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

public static class ScrollRectUtil
{
    public static ScrollRectDirection GetDirection(this ScrollView view) =>
        (view.Horizontal ? ScrollRectDirection.Horizontal : 0) | (view.Vertical ? ScrollRectDirection.Vertical : 0);
}

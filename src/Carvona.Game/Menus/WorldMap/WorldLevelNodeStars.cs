/*
 * Lights the first stars of a row up to a count, or makes the row transparent for NoStars.
 */
namespace Carvona.Game.Menus;

public sealed class WorldLevelNodeStars : Component
{
    /// <summary>Hides the row, where 0 shows three empty stars.</summary>
    public const int NoStars = -1;

    public WorldLevelNodeStar[] StarObjects = [];
    public CanvasGroup CanvasGroup = null!;

    public int Stars
    {
        get;
        set
        {
            field = value;
            CanvasGroup.Alpha = value == NoStars ? 0 : 1;
            // A count of 2 lights indexes 0 and 1; -1 lights none.
            foreach (var (index, star) in StarObjects.Index())
                star.On = index < value;
        }
    } = NoStars;
}

namespace Carvona.Game.UI;

public enum PivotEnum { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Converts between the nine named pivots and vectors from -1 to 1, in which y grows downwards.</summary>
public static class PivotEnumUtil
{
    private static readonly Vector2[] Pivots =
    [
        new(-1, -1), new(0, -1), new(1, -1),
        new(-1, 0), new(0, 0), new(1, 0),
        new(-1, 1), new(0, 1), new(1, 1),
    ];

    public static PivotEnum PivotToEnum(Vector2 pivot) => Pivots.IndexOf(pivot) is >= 0 and var index ? (PivotEnum)index : PivotEnum.Center;

    public static Vector2 EnumToPivot(PivotEnum pivot) => Pivots.ElementAtOrDefault((int)pivot);
}

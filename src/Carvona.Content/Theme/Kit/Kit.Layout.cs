namespace Carvona.Content.Theme;

/// <summary>The themed pieces that screens are put together from; see docs/screens.md.</summary>
public static partial class Kit
{
    /// <summary>The distance that things keep from the window's edges.</summary>
    public const float EdgeMargin = 24;

    private const float DefaultGap = 14;

    public static SceneObject Row(params ReadOnlySpan<Widget> children) => Laid("Row", new RowLayout(), children);

    public static SceneObject Column(params ReadOnlySpan<Widget> children) => Laid("Column", new ColumnLayout(), children);

    /// <param name="columns">Zero for as many as fit.</param>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Widget> children) =>
        Laid("Grid", new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight) }, children);

    /// <summary>Children on top of one another, centred unless anchored. It fills its parent; in a layout, give it a size.</summary>
    public static SceneObject Stack(params ReadOnlySpan<Widget> children) =>
        new SceneObject("Stack").Rect.Stretch().Object.Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Spacer(0).Flex();

    public static SceneObject Spacer(float length) => new SceneObject("Spacer").Size(length);

    /// <summary>The navy panel, a column that is as large as its children need.</summary>
    public static SceneObject Card(params ReadOnlySpan<Widget> children) =>
        Column(children).Named("Card").Pad(36, 30).Gap(18).Having(new Image
        {
            Color = Color.Hex(0x1C3269),
            BottomColor = Palette.Navy,
            CornerRadius = 30,
            BorderColor = Color.Hex(0x3559AE),
            BorderWidth = 4,
            Shadow = new DropShadow(Palette.Night.WithAlpha(0.4f), new Vector2(0, -9)),
        });

    /// <summary>A column that is sunk into a card.</summary>
    public static SceneObject Well(params ReadOnlySpan<Widget> children) => Column(children).Named("Well").Pad(18).Backed(Palette.Night);

    /// <summary>A row that stands out from a card, as a list's entries do.</summary>
    public static SceneObject Tile(params ReadOnlySpan<Widget> children) => Row(children).Named("Tile").Pad(18, 10).Backed(Palette.Slate);

    private static SceneObject Laid(string name, Layout layout, ReadOnlySpan<Widget> children)
    {
        layout.Spacing = DefaultGap;
        return new SceneObject(name).Rect.Object.Having(layout).Holding(children);
    }
}

namespace Carvona.Engine.UI;

/// <summary>An object's wishes about its size, beyond its rectangle's own size and its content.</summary>
public sealed class LayoutItem : UIElement
{
    /// <summary>Keeps the object out of its parent's layout: it stays on its anchors and takes no room.</summary>
    public bool IgnoreLayout { get; set => Resize(ref field, value); }

    public float? PreferredWidth { get; set => Resize(ref field, value); }

    public float? PreferredHeight { get; set => Resize(ref field, value); }

    /// <summary>The least size that it takes, however small its content.</summary>
    public Vector2 MinSize { get; set => Resize(ref field, value); }

    /// <summary>Content wider than this shrinks or wraps.</summary>
    public float MaxWidth { get; set => Resize(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of what is left over, or missing, along its row or column.</summary>
    public float Flex { get; set => Resize(ref field, value); }

    /// <summary>Takes the full height of its row, or the full width of its column.</summary>
    public bool FillAcross { get; set => Resize(ref field, value); }
}

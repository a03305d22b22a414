using System.Runtime.InteropServices;

namespace Carvona.Engine.UI;

/// <summary>A text. One too large for its rectangle shrinks as far as it may, and is then cut short with an ellipsis.</summary>
public partial class Label : Graphic
{
    private const float DefaultSmallestShare = 0.6f;

    private readonly List<char> characters = [];
    private string? text = "";
    private float? minFontSize;

    public Label() => TakesPointer = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    public Font Font { get; set => Reflow(ref field, value); } = Font.ExtraBold;

    public float FontSize { get; set => Reflow(ref field, value); } = 24;

    public float MinFontSize
    {
        get => MathF.Min(minFontSize ?? FontSize * DefaultSmallestShare, FontSize);
        set => Reflow(ref minFontSize, value);
    }

    /// <summary>Breaks lines between words to fit the width.</summary>
    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>See <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Redraw(ref field, value); } = Align.Center;

    /// <summary>Around the glyphs; together with half the shadow's blur, at most a sixth of the font size.</summary>
    public float OutlineWidth { get; set => Redraw(ref field, value); }

    public Color OutlineColor { get; set => Redraw(ref field, value); } = Color.Black;

    public DropShadow? Shadow { get; set => Redraw(ref field, value); }

    /// <summary>Makes a vertical gradient in each line, with <see cref="Graphic.Color"/> at the top.</summary>
    public Color? BottomColor { get; set => Redraw(ref field, value); }

    /// <summary>The text as it stands, read without making a string.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Changes the text without making a string, for numbers that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(newText);
        text = null;
        Reflow();
    }

    private void Reflow<T>(ref T stored, T value)
    {
        if (Resize(ref stored, value))
            Reflow();
    }

    private void Reflow()
    {
        fittedTo = null;
        InvalidateMesh();
        InvalidateLayout();
    }
}

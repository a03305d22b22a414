namespace Carvona.Game.UI;

/// <summary>Keeps a line under a one-line label, from a chosen character to the end of its text.</summary>
public sealed class UnderLine : UIElement
{
    private const string C_UNDERLINE_OBJECT_NAME = "Underline";

    /// <summary>The first underlined character; when negative, the line is never moved.</summary>
    public int underlineStart;

    public bool Underline = true;

    /// <summary>The line is this many times thinner than a line of text is high.</summary>
    public float heightDivisionFactor = 10;

    [MayBeAbsent] public Label? textComponent;

    private Image? lineImage;
    private (string Text, Rect Area)? lastLaidOutFor;

    public void UpdateUnderline()
    {
        if (!Underline || !textComponent.Exists() || !lineImage.Exists())
            return;
        string text = textComponent.Text;
        if (lastLaidOutFor == (text, textComponent.Rect.Area) || underlineStart < 0 || underlineStart >= text.Length)
            return;

        Vector2 start = textComponent.CursorPosition(underlineStart);
        Vector2 end = textComponent.CursorPosition(text.Length);
        float lineHeight = textComponent.LineHeight;
        lineImage.Color = textComponent.Color;
        lineImage.Rect.AnchoredPosition = new Vector2((start.X + end.X) / 2, start.Y - lineHeight);
        lineImage.Rect.Size = new Vector2(MathF.Abs(end.X - start.X), lineHeight / heightDivisionFactor);
        lastLaidOutFor = (text, textComponent.Rect.Area);
    }

    /// <summary>The first of its own children with the line's name; one further down does not count.</summary>
    public SceneObject? GetUnderlineObject()
    {
        foreach (SceneObject child in Object.Children)
        {
            if (child.Name == C_UNDERLINE_OBJECT_NAME)
                return Adopt(child);
        }

        return null;
    }

    public SceneObject AddUnderlineObject() => Adopt(new SceneObject(C_UNDERLINE_OBJECT_NAME).Place(Object));

    protected override void OnCreate()
    {
        textComponent ??= Get<Label>();
        if (GetUnderlineObject() is null && Underline)
            AddUnderlineObject();
    }

    protected override void OnEnable() => UpdateUnderline();

    protected override void OnFrame() => UpdateUnderline();

    private SceneObject Adopt(SceneObject line)
    {
        lineImage = line.GetOrAdd<Image>();
        lineImage.TakesPointer = false;
        line.Rect.AnchorMin = line.Rect.AnchorMax = Rect.Pivot;
        return line;
    }
}

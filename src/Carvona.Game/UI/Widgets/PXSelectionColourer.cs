namespace Carvona.Game.UI;

/// <summary>Tints a graphic when told that it was selected.</summary>
public sealed class PXSelectionColourer
{
    public Graphic? selectionObject;
    public Color normalColor = new(0, 0, 1);
    public Color selectedColor = new(0, 0, 1);

    public void OnSelect(UIEvent e) => selectionObject.OrNull()?.Tint = selectedColor;
}

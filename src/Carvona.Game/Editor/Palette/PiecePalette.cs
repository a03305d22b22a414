/*
 * Collects the templates marked AvailableInEditor on creation and makes a button for each on
 * start, as a child of its own object. OnStart relies on that order, since it reads the list that
 * OnCreate fills.
 */
namespace Carvona.Game.Editor;

/// <summary>The older palette: a button for every piece, with no limits.</summary>
public sealed class PiecePalette : Component
{
    public Template<PiecePaletteButton> buttonTemplate = null!;
    public List<Piece> Palette = [];

    protected override void OnCreate() => Palette = [.. PieceTemplates.LoadAll().Where(piece => piece.AvailableInEditor)];

    protected override void OnStart()
    {
        foreach (Piece piece in Palette)
        {
            PiecePaletteButton button = buttonTemplate.Instantiate(Object);
            button.Object.LocalScale = Vector3.One;
            button.Object.Name = "Palette Button";
            button.SetText(piece.Object.Name);
            button.Source = piece;
        }
    }
}

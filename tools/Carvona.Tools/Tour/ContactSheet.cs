/*
 * Renders each page as a scene of its own: starts the app at the page's size, places one cell per
 * picture, runs a single frame, captures it and stops the app again.
 */
namespace Carvona.Tools;

/// <summary>Lays pictures out small, with their names, a dozen to a page.</summary>
public static class ContactSheet
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const int CellPixels = 640;

    public static void Save(IReadOnlyList<string> pictures, float aspect, string pathWithoutEnding)
    {
        foreach (var (index, page) in pictures.Chunk(Columns * Rows).Index())
        {
            // Rounds up, so that a short last page gets only the rows it needs: 7 pictures give (7
            // + 2) / 3 = 3.
            var rows = (page.Length + Columns - 1) / Columns;
            App.Start(new ScriptedHost("") { PixelSize = (Columns * CellPixels, (int)(rows * CellPixels / aspect)) });
            new SceneObject("Sheet").With(new Canvas()).With([.. page.Select((file, place) => Cell(file, place, rows))]).Place();
            App.RunFrame();
            // The first page has no number; the second ends in "-2".
            Offscreen.Capture().SavePng(index == 0 ? $"{pathWithoutEnding}.png" : $"{pathWithoutEnding}-{index + 1}.png");
            App.Stop();
        }
    }

    private static SceneObject Cell(string file, int place, int rows)
    {
        // One pixel in canvas units. It is read from the running canvas, so cells are made after
        // the app has started.
        var unit = 1f / Canvas.ScaleFactor;
        var cell = new SceneObject().With(new RawImage { Source = Texture.FromBytes(File.ReadAllBytes(file)) });
        var size = Vector2.One / new Vector2(Columns, rows);
        // Anchors count from the bottom, places from the top. With 3 rows, place 4 falls in column
        // 1 and row 3 - 1 - 1 = 1, the middle one.
        cell.Rect.AnchorMin = new Vector2(place % Columns, rows - 1 - place / Columns) * size;
        cell.Rect.AnchorMax = cell.Rect.AnchorMin + size;
        cell.Rect.Size = new Vector2(-4f * unit);

        var caption = new SceneObject().With(new Label { Text = Path.GetFileNameWithoutExtension(file), FontSize = 14f * unit, OutlineWidth = 2f * unit });
        caption.Rect.Anchor(Vector2.Zero, new Vector2(4f * unit));
        return cell.With(caption);
    }
}

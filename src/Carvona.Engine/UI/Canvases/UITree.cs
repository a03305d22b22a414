/*
 * Refresh sorts the registered canvases by DrawOrder and walks each tree parent before child, so a
 * later entry in the two lists lies in front of an earlier one. FindHit searches the graphics from
 * the end, and the depth stored with a control lets FocusSearch tell a graphic behind it from one
 * that covers it. The lists are shared and static, so whatever is read from them is as old as the
 * last Refresh.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.UI;

/// <summary>Walks the canvases of all scenes, placing every rectangle, and lists what it meets from back to front.</summary>
internal static class UITree
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<PlacedGraphic> GraphicList = [];
    private static readonly List<PlacedControl> ControlList = [];

    public static ReadOnlySpan<PlacedGraphic> Graphics => CollectionsMarshal.AsSpan(GraphicList);

    public static ReadOnlySpan<PlacedControl> Controls => CollectionsMarshal.AsSpan(ControlList);

    public static void Add(Canvas canvas) => Canvases.Add(canvas);

    public static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    public static void Refresh()
    {
        GraphicList.Clear();
        ControlList.Clear();
        SortCanvases();
        foreach (var canvas in Canvases)
        {
            canvas.Rect.Resolve();
            Visit(canvas.Rect, canvas, Inherited(canvas.Object.Parent).Within(canvas));
        }
    }

    /// <summary>The index of the frontmost graphic that takes a pointer at this point, or -1.</summary>
    public static int FindHit(Vector2 point)
    {
        for (var i = GraphicList.Count - 1; i >= 0; i--)
        {
            var (graphic, _, around) = GraphicList[i];
            if (around.TakesInput && graphic is { TakesPointer: true, IsLive: true } && around.Clip.Contains(point) && Hits(graphic, point))
                return i;
        }

        return -1;
    }

    private static bool Hits(Graphic graphic, Vector2 point)
    {
        // A graphic that throws counts as missed, so the search goes on to those behind it.
        try
        {
            return graphic.Raycast(point);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
            return false;
        }
    }

    /// <summary>
    /// Recurses to the root first, so the limits of the ancestors are applied from the outermost
    /// inwards.
    /// </summary>
    private static Surroundings Inherited(SceneObject? owner) =>
        owner is null ? Surroundings.Window : Inherited(owner.Parent).Within(owner.Get<Canvas>()).Within(owner.Get<CanvasGroup>());

    private static void Visit(UIRect rect, Canvas canvas, Surroundings around)
    {
        around = around.Within(rect.Group);
        // Recorded before the rect's own graphics are added: with 5 graphics listed, the control
        // gets depth 5 and its own first graphic index 5, so only hits below 5 are behind it.
        if (rect.Control is { IsLive: true } control)
            ControlList.Add(new PlacedControl(control, GraphicList.Count, around));
        foreach (var graphic in rect.Graphics)
        {
            if (graphic.IsLive)
                GraphicList.Add(new PlacedGraphic(graphic, canvas, around));
        }

        // Applied after the rect's own control and graphics were listed, so the clipper limits the
        // children only.
        around = around.Within(rect.Clipper);
        rect.ArrangeChildren();
        foreach (var child in rect.ActiveChildren)
        {
            // A child with its own canvas is not drawn in this one's order; Refresh starts a
            // separate walk for each registered canvas.
            if (child.OwnCanvas is not null)
                continue;

            child.ResolveIn(rect);
            Visit(child, canvas, around);
        }
    }

    // An insertion sort: stable, and free when the order has not changed.
    private static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j - 1].DrawOrder > Canvases[j].DrawOrder; j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }

    public readonly record struct PlacedGraphic(Graphic Graphic, Canvas Canvas, Surroundings Around);

    /// <param name="Depth">How many graphics lie behind the control.</param>
    public readonly record struct PlacedControl(Control Control, int Depth, Surroundings Around);
}

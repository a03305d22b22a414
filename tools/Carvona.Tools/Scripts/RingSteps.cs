/*
 * Measures on-screen rectangles to find texts that a focus ring covers. Rings walks the navigable
 * controls that have a skin, gives each the focus, waits for it to settle and hands it to Covered,
 * which compares the ring with the labels in view. Faults are gathered over the whole walk, so one
 * failure names them all.
 */
using Carvona.Content.Theme;

namespace Carvona.Tools;

/// <summary>Checks that the focus ring, its glow and a focused control's growth leave every text on screen readable.</summary>
internal sealed class RingSteps : IScriptSteps
{
    // Long enough for a focused control to finish growing.
    private const float SettleSeconds = 0.5f;

    public IEnumerable<ScriptStep> Steps =>
    [
        new("rings [NAME]", "puts the focus on each control on screen in turn, or on the named one, and fails if its ring lies over a text: of any other, or of its own outside it", Rings),
    ];

    private static void Rings(GameRun game, StepLine line)
    {
        var start = Sight.Focused();
        var faults = new List<string>();
        var controls = UIEvents.UsableControls().Where(control => control.IsNavigable && control.Get<ControlSkin>() is not null);
        // The name narrows the choice further: a control that is not navigable or has no skin is
        // left out even when it is named.
        if (line.Text != "")
            controls = controls.Where(control => Sight.Find(line.Text).Contains(control.Object));
        // The query is lazy, so the list fixes the choice before the loop starts to move the
        // focus.
        foreach (var control in controls.ToList())
        {
            // Shown as the keys show it, so that the ring and the control's growth are measured as a player sees them.
            UIFocus.ShowOn(control.Object);
            game.Wait(SettleSeconds);
            // Covered yields its faults lazily. AddRange runs it to the end here, while this
            // control still has the focus.
            faults.AddRange(Covered(control));
        }

        // The wait that follows lets the last control shrink back before the next step or the
        // failure.
        start?.Get<Control>()!.Select();
        game.Wait(SettleSeconds);
        if (faults.Count > 0)
            throw new RunFailure($"the focus ring covers texts:\n{string.Join("\n", faults.Distinct())}");
    }

    private static IEnumerable<string> Covered(Control focused)
    {
        Rect own = focused.Rect.ScreenBounds;
        // Joins the bounds of the ring's images into one box. Aggregate has no seed, so a ring
        // without an image would throw.
        Rect ring = focused.Get<ControlSkin>()!.FocusRing.GetAllInChildren<Image>().Select(part => part.Rect.ScreenBounds)
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        foreach (var label in UIEvents.UncoveredGraphics().OfType<Label>().Where(label => label.Text != ""))
        {
            Rect text = TextOnScreen(label);
            bool isOwn = label.Object.IsWithin(focused.Object);
            // A control's own text lies inside the ring's box anyway, so it counts as covered only
            // where it sticks out of the control's bounds.
            bool isCovered = isOwn ? !Within(text, own) : text.Overlaps(ring);
            if (isCovered)
                yield return $"\"{label.Text.ReplaceLineEndings(" ")}\" at {Show(text)} under the ring of {focused.Object.Name} at {Show(ring)}";
        }
    }

    /// <summary>Where the label's lines, with their descenders and outline, lie on the screen.</summary>
    private static Rect TextOnScreen(Label label)
    {
        Rect area = label.Rect.Area, screen = label.Rect.ScreenBounds;
        Vector2 scale = screen.Size / area.Size;
        // Moves a point from the label's own space to the screen. If an area 200 wide shows 300
        // wide, the scale is 1.5, and a point 10 from the left edge lands 15 from it.
        Vector2 ToScreen(Vector2 local) => screen.Min + (local - area.Min) * scale;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        // The end is included, as there is one more cursor position than there are characters: the
        // one behind the last.
        for (var index = 0; index <= label.Characters.Length; index++)
        {
            Vector2 top = label.CursorPosition(index);
            low = Vector2.Min(low, top - new Vector2(0, label.LineHeight));
            high = Vector2.Max(high, top);
        }

        Vector2 outline = new(label.OutlineWidth);
        return Rect.FromCorners(ToScreen(low - outline), ToScreen(high + outline));
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Top <= outer.Top;

    private static string Show(Rect rect) => $"({rect.X:0},{rect.Y:0})-({rect.Right:0},{rect.Top:0})";
}

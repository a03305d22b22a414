namespace Carvona.Tools;

/// <summary>
/// What a player sees. A name is an object's name, a component's class, or a text in double quotes that a label shows.
/// "Outer/Inner" asks for one inside another, and "Name#2" for the second that matches.
/// </summary>
public static class Sight
{
    // A partly covered control is still pressed where it shows.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The active objects of that name; a screen counts once it has finished arriving.</summary>
    public static IEnumerable<SceneObject> Find(string name)
    {
        if (name.LastIndexOf('#') is > 0 and var mark && int.TryParse(name[(mark + 1)..], out var ordinal))
            return Find(name[..mark]).Skip(ordinal - 1).Take(1);
        if (name.IndexOf('/') is > 0 and var slash && !name.StartsWith('"'))
            return Find(name[..slash]).SelectMany(outer => Find(name[(slash + 1)..]).Where(inner => inner.IsWithin(outer)));
        if (name is ['"', .. var text, '"'])
            return Showing(Wording.Of(text));
        return Stage.ActiveObjects().Where(candidate => IsNamed(candidate, name));
    }

    /// <summary>A pixel at which the pointer reaches the named thing, if it is neither covered nor disabled. "X,Y" counts from the top left.</summary>
    public static Vector2? Reach(string name) => ParsePlace(name) ??
        Find(name).Where(found => found.GetInParent<PXViewController>() is not { IsInTransition: true })
            .Select(Reach).FirstOrDefault(place => place is not null);

    public static Vector2? Reach(SceneObject target)
    {
        foreach (var place in PlacesOn(target))
        {
            if (UIEvents.HitTest(place) is not { } hit || hit.GetInParent<Control>() is { IsInteractable: false })
                continue;
            if (hit.IsWithin(target) || (UIEvents.ClickTargetAt(place) is { } receiver && target.IsWithin(receiver)))
                return place;
        }

        return null;
    }

    /// <summary>The middle of the named thing, whether or not a pointer reaches it there.</summary>
    public static Vector2? Locate(string name) => Reach(name) ?? Find(name).SelectMany(PlacesOn).Cast<Vector2?>().FirstOrDefault();

    public static IEnumerable<SceneObject> Clickables() => Stage.ActiveObjects()
        .Where(candidate => candidate.Get<IClickTarget>() is not (null or IPassiveTarget) || candidate.Get<Control>() is not null)
        .Where(candidate => Reach(candidate) is not null);

    /// <summary>The top screen of each navigation stack.</summary>
    public static IEnumerable<PXViewController> TopScreens() =>
        Stage.FindAll<PXNavigationController>().Select(stack => stack.TopViewController).OfType<PXViewController>().Distinct();

    /// <summary>The control that shows the keys' focus, if any.</summary>
    public static SceneObject? Focused() => UIFocus.Selected?.Get<Control>() is { ShowsFocus: true } control ? control.Object : null;

    /// <summary>Whether the keys' focus shows on the named thing, or on something inside it; on a list's row, its text names the row.</summary>
    public static bool HasFocus(string name) => Focused() is { } focused
        && Find(name).Any(found => focused.IsWithin(name.StartsWith('"') ? found.GetInParent<ListCell>()?.Object ?? found : found));

    public static string Describe()
    {
        var texts = Labels().Select(label => $"\"{label.Text.ReplaceLineEndings(" ")}\"");
        var clickables = Clickables().Select(c => c.GetInChildren<Label>() is { Text: not "" and var text } ? $"{c.Name} ({text})" : c.Name);
        return $"""
            scenes:    {string.Join(", ", Stage.Loaded)}
            screens:   {string.Join(", ", TopScreens().Select(screen => screen.GetType().Name))}
            texts:     {string.Join(" ", texts)}
            clickable: {string.Join(", ", clickables)}
            focused:   {Focused()?.Name ?? "nothing"}
            """;
    }

    /// <summary>The texts that are too long for their place, even at their smallest size.</summary>
    public static IEnumerable<string> CutTexts() =>
        UIEvents.VisibleGraphics().OfType<Label>().Where(label => label.Text != "" && label.IsCut).Select(label => label.Text);

    private static IEnumerable<SceneObject> Showing(string[] wordings) => Labels()
        .Where(label => wordings.Any(label.Text.Contains)).OrderBy(label => label.Text.Length).Select(label => label.Object);

    // What a popup covers is not seen.
    private static IEnumerable<Label> Labels() => UIEvents.UncoveredGraphics().OfType<Label>().Where(label => label.Text != "");

    private static bool IsNamed(SceneObject candidate, string name)
    {
        var isNamed = candidate.Name == name;
        foreach (var component in candidate.Components)
            isNamed |= component.GetType().Name == name;
        return isNamed && candidate.Get<PXViewController>() is not { IsInTransition: true };
    }

    private static IEnumerable<Vector2> PlacesOn(SceneObject target)
    {
        if (target.Get<UIRect>() is { Canvas.Mode: CanvasMode.Screen } rect)
            return Aims.Select(aim => rect.ScreenBounds.Min + rect.ScreenBounds.Size * aim);

        var centre = target.GetInChildren<Collider>()?.Bounds.Center ?? target.Position;
        return Stage.FindAll<Camera>()
            .Where(camera => camera.IsLive && Layers.IsIn(target.Layer, camera.CullingMask))
            .Select(camera => camera.WorldToScreen(centre).XY);
    }

    private static Vector2? ParsePlace(string text) =>
        text.Split(',') is [var x, var y] && int.TryParse(x, out var left) && int.TryParse(y, out var top)
            ? new Vector2(left, Display.Height - top)
            : null;
}

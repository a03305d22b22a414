namespace Carvona.Content.Theme;

public static partial class Kit
{
    /// <summary>A corner radius that makes a pill or a disc of any size.</summary>
    public const float FullyRound = 1000;

    /// <summary>A sprite that keeps its proportions within a square.</summary>
    public static Image Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        new SceneObject(sprite?.Name is { Length: > 0 } name ? name : "Picture")
            .Add(new Image { Sprite = sprite, PreserveAspect = true }).Size(width, height);

    /// <summary>Edges a picture as an outlined label is edged, navy unless told otherwise.</summary>
    public static Image Outlined(this Image picture, Color? color = null)
    {
        var edge = new Outline { Color = color ?? Palette.Navy, Thickness = 2.6f, Offset = new Vector3(0, -1, 0) };
        picture.Object.GetOrAdd<RingOutline>().Outlines = [edge];
        picture.InvalidateMesh();
        return picture;
    }

    /// <summary>A rounded rectangle; give it a size or stretch it.</summary>
    public static Image Plate(Color color, float radius = 18) =>
        new SceneObject("Plate").Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>A line round the edge of its parent.</summary>
    public static Image Frame(Color color, float radius = 18, float width = 4) => new SceneObject("Frame").Stretch()
        .Add(new Image { BorderColor = color, BorderWidth = width, CornerRadius = radius, IsHollow = true, TakesPointer = false });

    public static Image Divider() => Plate(Palette.Slate).Height(4).FillAcross().Named("Divider");

    /// <summary>Paints a plate, or the backing of a container, as shiny plastic that is lit from above.</summary>
    public static T Glazed<T>(this T widget, Color color) where T : class, IDestroyable
    {
        Image plate = Widget.Of(widget).Get<Image>()!;
        plate.Color = color.Lighter(0.2f);
        plate.BottomColor = color.Shaded(0.07f);
        plate.BorderColor = Color.White.WithAlpha(0.28f);
        plate.BorderWidth = 2.5f;
        return widget;
    }

    internal static Image Knob(float size) => Plate(Color.White, FullyRound).Size(size).Named("Knob")
        .Changed(o => o.Get<Image>()!.Shadow = new DropShadow(Palette.Night.WithAlpha(0.45f), new Vector2(0, -3), 3));
}

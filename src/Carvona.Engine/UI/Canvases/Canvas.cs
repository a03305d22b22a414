namespace Carvona.Engine.UI;

public enum CanvasMode
{
    /// <summary>Covers the window. Below it, world space is window pixels from the bottom-left corner.</summary>
    Screen,

    /// <summary>A part of another canvas that keeps its place there, but has a sort order of its own and escapes its clipping.</summary>
    Nested,

    /// <summary>Stands in the 3D scene as the main camera sees it, drawn over the scene and under the screens. Takes no input.</summary>
    World,
}

/// <summary>The root of a tree of rectangles. Parents are drawn before their children, and children in order.</summary>
public sealed class Canvas : UIElement
{
    /// <summary>The area that screens are laid out for. It always fits the window; any spare room makes the canvas larger.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public CanvasMode Mode { get; init; }

    /// <summary>Across all scenes, a higher order is drawn later and hit first. Of equals, the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels to a unit of a screen canvas.</summary>
    public static float ScaleFactor => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    public Raycaster Raycaster => field ??= Object.GetOrAdd<Raycaster>();

    internal int DrawOrder => Mode == CanvasMode.World ? Camera.SceneOrder : SortOrder;

    /// <summary>Puts the object in the middle of the window and answers the window's size in canvas units.</summary>
    internal Vector2 FillScreen()
    {
        Object.LocalScale = new Vector3(ScaleFactor) / (Object.Parent?.WorldScale ?? Vector3.One);
        Object.Position = (Display.Size / 2).WithZ();
        return Display.Size / ScaleFactor;
    }

    protected override void OnCreate()
    {
        Raycaster.Enabled &= Mode != CanvasMode.World;
        Rect.Resolve();
    }

    protected override void OnEnable() => UITree.Add(this);

    protected override void OnDisable() => UITree.Remove(this);
}

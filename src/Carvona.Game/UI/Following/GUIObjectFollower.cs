namespace Carvona.Game.UI;

/// <summary>The edge or corner of the screen at which a follower is pinned.</summary>
public enum Direction { None, Up, Down, Left, Right, UpperLeft, BottomLeft, UpperRight, BottomRight }

/// <summary>Keeps an element over an object of the race, pinned inside the screen's edge while the object is out of view.</summary>
public sealed class GUIObjectFollower : UIElement
{
    /// <summary>Carries a point from behind the camera to just in front of it, so that it projects to the side it lies on.</summary>
    private const float PastCameraPlane = 1.01f;

    [MayBeAbsent] public SceneObject? Target;
    public Vector3 Offset = new(0, 1, 0);
    public bool clampToScreen = true;

    /// <summary>The element whose size sets the margins, when it is not this one.</summary>
    [MayBeAbsent] public UIRect? rect;

    /// <summary>In layout pixels, a strip along the bottom that a pinned element keeps clear of, where the race's buttons are.</summary>
    public float bottomReserve;

    public Direction ClampDirection { get; set; }

    public Camera? CameraToUse { get; private set; }

    public void Follow(Camera camera, Vector3 worldPoint)
    {
        CameraToUse = camera;
        Vector3 forward = camera.Object.Forward;
        float depth = Vector3.Dot(forward, worldPoint - camera.Object.Position);
        if (depth <= 0)
            worldPoint -= forward * (depth * PastCameraPlane);

        Vector2 point = camera.WorldToScreen(worldPoint).XY;
        Object.Position = (clampToScreen ? Pin(point) : point).WithZ();
    }

    // Late, because the camera and the target must both have moved.
    protected override void OnLateFrame()
    {
        if (LevelManager.Exists && Target.Exists() && LevelManager.Instance.MainCamera is { } main)
            Follow(main.Camera, Target.Position + Offset);
    }

    private Vector2 Pin(Vector2 point)
    {
        Vector2 half = (rect ?? Rect).ScreenBounds.Size / 2;
        Vector2 min = half + new Vector2(0, bottomReserve * Canvas.ScaleFactor);
        Vector2 max = Display.Size - half;
        ClampDirection = (SideOf(point.X, min.X, max.X), SideOf(point.Y, min.Y, max.Y)) switch
        {
            (-1, -1) => Direction.BottomLeft,
            (-1, 1) => Direction.UpperLeft,
            (1, -1) => Direction.BottomRight,
            (1, 1) => Direction.UpperRight,
            (-1, _) => Direction.Left,
            (1, _) => Direction.Right,
            (_, -1) => Direction.Down,
            (_, 1) => Direction.Up,
            _ => Direction.None,
        };
        return Vector2.Clamp(point, min, max);
    }

    private static int SideOf(float value, float min, float max) => value < min ? -1 : value > max ? 1 : 0;
}

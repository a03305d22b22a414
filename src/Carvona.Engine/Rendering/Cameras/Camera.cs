namespace Carvona.Engine.Rendering;

/// <summary>Draws the renderers in front of it. It looks along its object's +z; screen points are in pixels, with y up.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The <see cref="OverlayOrder"/> of an ordinary camera: below every ordinary canvas.</summary>
    public const int SceneOrder = -1000;

    /// <summary>Raised before the lighting is read, so a handler may change it for this camera.</summary>
    public event Action? BeforeRender;

    public event Action? AfterRender;

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Active.Find(camera => camera.Object.Tag == MainTag);

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>A camera of greater depth draws over one of less.</summary>
    public float Depth { get; set; }

    /// <summary>Canvases of a lower sort order lie behind this camera's picture, the others in front of it.</summary>
    public int OverlayOrder { get; set; } = SceneOrder;

    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>On a screen narrower than this width over height, a perspective view widens to see as far across as at it.</summary>
    public float KeepsWidthBelow { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>The off-centre terms of the projection: at (1, 0) what is straight ahead shows on the left edge.</summary>
    public Vector2 ProjectionShift { get; set; }

    /// <summary>Where it draws instead of the screen.</summary>
    public TargetTexture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;
    public Rect PixelRect => new(0, 0, PixelSize.X, PixelSize.Y);
    public float Aspect => PixelSize.X / Math.Max(PixelSize.Y, 1);

    /// <summary>The diagonal terms of the projection: half-screens per unit across and up, at distance 1 in perspective.</summary>
    public Vector2 ProjectionScale => Orthographic ? new Vector2(1 / Aspect, 1) / OrthographicSize : PerspectiveScale;

    internal Vector2 PerspectiveScale =>
        new Vector2(1 / Aspect, 1) / (MathF.Tan(FieldOfView * Scalar.ToRadians / 2) * MathF.Max(KeepsWidthBelow / Aspect, 1));

    internal static List<Camera> Active { get; } = [];

    internal Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation)) * Projection;

    private Matrix4x4 Projection
    {
        get
        {
            var (scale, shift, range) = (ProjectionScale, -ProjectionShift, Far - Near);
            return Orthographic
                ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / range, 0, shift.X, shift.Y, -(Far + Near) / range, 1)
                : new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, shift.X, shift.Y, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
        }
    }

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Object.InverseTransformDirection(point - Object.Position);
        var divisor = Orthographic || local.Z == 0 ? 1 : local.Z;
        var centred = local.AsVector2() * ProjectionScale / divisor - ProjectionShift;
        return new Vector3((centred + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The world point under a screen point, at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var centred = point.AsVector2() / PixelSize * 2 - Vector2.One;
        var across = (centred + ProjectionShift) / ProjectionScale * (Orthographic ? 1 : point.Z);
        return Object.Position + Object.Rotation * new Vector3(across, point.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(point, Far)) - origin);
    }

    internal void RaiseBeforeRender() => BeforeRender?.Invoke();

    internal void RaiseAfterRender() => AfterRender?.Invoke();

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}

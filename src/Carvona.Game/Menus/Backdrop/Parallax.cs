namespace Carvona.Game.Menus;

/// <summary>Lets the player peer round the menu by turning the device; what lies at <see cref="distance"/> stays put.</summary>
public sealed class Parallax : Component
{
    public float distance = 10;
    public float strength = 0.5f;

    /// <summary>The time constant, in seconds, of the return to the centre.</summary>
    public float halfTime = 2;
    public Camera cameraComponent = null!;

    /// <summary>Where the view has turned to, at distance 1.</summary>
    private Vector2 normal;

    public static bool Active { get; set; }

    protected override void OnCreate() => cameraComponent ??= Object.Get<Camera>()!;

    protected override void OnEnable() => normal = Vector2.Zero;

    protected override void OnFrame()
    {
        var turn = Sensors.RotationRate * Time.Delta;
        if (!Active || (turn == Vector3.Zero && normal == Vector2.Zero))
            return;

        if (turn.Length() is > 0 and var angle)
        {
            var ahead = Quaternion.CreateFromAxisAngle(turn / angle, angle) * Vector3.Forward;
            normal += ahead.AsVector2() / ahead.Z * strength;
        }

        normal *= MathF.Exp(-Time.Delta / halfTime);
        var scale = cameraComponent.ProjectionScale;
        cameraComponent.ProjectionShift = Vector2.Clamp(scale * normal, -Vector2.One, Vector2.One);
        normal = cameraComponent.ProjectionShift / scale;
        Object.LocalPosition = new Vector3(-normal * distance, 0);
    }
}

namespace Carvona.Game.Menus;

/// <summary>Carries a camera round a circular background as its target moves along x.</summary>
public sealed class BackgroundTurntable : Component
{
    /// <summary>The main camera when none is set.</summary>
    [MayBeAbsent] public SceneObject? Target;

    /// <summary>In degrees.</summary>
    public float StartPosition;
    public float Multiplier = 1;
    public float Radius = 1;
    public float Altitude;

    private Camera? cameraComponent;

    protected override void OnCreate() => cameraComponent = Object.GetInChildren<Camera>();

    protected override void OnFrame()
    {
        Target = Target.OrNull() ?? Camera.Main?.Object;
        if (Target is null)
            return;

        var target = Target.Position;
        Object.Rotation = Quaternion.Euler(0, -float.RadiansToDegrees(target.X / Radius * Multiplier) - StartPosition, 0);
        cameraComponent?.Object.LocalPosition = new Vector3(0, Altitude + target.Y, target.Z - Radius);
    }
}

namespace Carvona.Game.Menus;

/// <summary>The point of the map that the camera, a child of this object, looks at. It glides after its target in two stages.</summary>
public sealed class WorldCamera : SingleSceneSingleton<WorldCamera>
{
    private const float ArrivedDistanceSquared = 1e-6f;

    public Camera camera = null!;
    public Vector3 BoundsLower;
    public Vector3 BoundsUpper;

    /// <summary>Seconds in which each stage halves its distance.</summary>
    public float Smoothing;

    private Vector3 targetPosition;
    private Vector3 targetPositionSmooth;

    public void SetTarget(Vector3 position, bool instant)
    {
        targetPosition = Vector3.Clamp(position, BoundsLower, BoundsUpper);
        if (instant)
            Object.LocalPosition = targetPositionSmooth = targetPosition;
    }

    public void MoveTarget(Vector3 delta, bool instant) => SetTarget(targetPosition + delta, instant);

    /// <summary>The place on the map's level under a point of the screen; none above the horizon.</summary>
    public Vector3? GroundAt(Vector2 screenPoint)
    {
        Ray ray = camera.ScreenToRay(screenPoint);
        return ray.Direction.Y < 0 ? ray.Origin + ray.Direction * ((Object.Position.Y - ray.Origin.Y) / ray.Direction.Y) : null;
    }

    protected override void OnCreate() => SetInstance(this);

    protected override void OnFrame()
    {
        if (Vector3.DistanceSquared(Object.LocalPosition, targetPosition) < ArrivedDistanceSquared)
            return;
        float share = 1 - MathF.Pow(2, -Time.RealDelta / Smoothing);
        targetPositionSmooth = Vector3.Lerp(targetPositionSmooth, targetPosition, share);
        Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, targetPositionSmooth, share);
    }
}

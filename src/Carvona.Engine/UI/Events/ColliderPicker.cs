namespace Carvona.Engine.UI;

/// <summary>On a camera: sends pointer events to the colliders that it sees, where no canvas is in the way.</summary>
public sealed class ColliderPicker : Component, IWorldPicker
{
    public SceneObject? Pick(Vector2 screenPoint) =>
        Get<Camera>() is { IsLive: true } camera
        && PhysicsWorld.Raycast(camera.ScreenToRay(screenPoint), camera.Far, Layers.AllMask, out var hit)
            ? hit.Collider.Object
            : null;

    protected override void OnEnable() => UIEvents.WorldPickers.Add(this);

    protected override void OnDisable() => UIEvents.WorldPickers.Remove(this);
}

namespace Carvona.Engine.UI;

/// <summary>On a camera: lets the 3D objects that it sees get pointer events through their colliders, where no canvas is in the way.</summary>
public sealed class ColliderPicker : Component, IWorldPicker
{
    public int LayerMask { get; set; } = ~0;

    public SceneObject? Pick(Vector2 screenPoint) =>
        Get<Camera>() is { IsLive: true } camera && PhysicsWorld.Raycast(camera.ScreenToRay(screenPoint), camera.Far, LayerMask, out var hit)
            ? hit.Collider.Object
            : null;

    protected override void OnEnable() => UIEvents.WorldPickers.Add(this);

    protected override void OnDisable() => UIEvents.WorldPickers.Remove(this);
}

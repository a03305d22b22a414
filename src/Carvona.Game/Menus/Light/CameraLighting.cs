namespace Carvona.Game.Menus;

/// <summary>Gives one camera a lighting set of its own, for scenes that share the screen with others.</summary>
public sealed class CameraLighting : Component
{
    public Camera cameraComponent = null!;
    public LightProbes lightProbes = null!;

    protected override void OnEnable() => cameraComponent.BeforeRender += Apply;

    protected override void OnDisable() => cameraComponent.BeforeRender -= Apply;

    private void Apply() => lightProbes.UpdateProbes();
}

namespace Carvona.Game.Menus;

/// <summary>
/// The background is a picture of its own, so its ground cannot hide the lower ends of the track's supports.
/// This tells their shader at what height that ground seems to lie, and they end there.
/// </summary>
public sealed class GroundLevel : Component
{
    private const float FarBelow = -1e6f;

    private static readonly ShaderProperty Input = "_GroundLevel";

    public BackgroundCamera BackgroundCamera = null!;

    /// <summary>The height of the ground within the background.</summary>
    public float Height;

    protected override void OnEnable() => BackgroundCamera.cameraComponent.AfterRender += Publish;

    protected override void OnDisable()
    {
        BackgroundCamera.cameraComponent.AfterRender -= Publish;
        Shader.Globals.Set(Input, FarBelow);
    }

    private void Publish()
    {
        if (Camera.Main is not { } main)
            return;

        // From high up the ground is shown nearer than it is, but it must never rise through lower track.
        var seeming = main.Object.Position.Y - (BackgroundCamera.Object.Position.Y - Height);
        Shader.Globals.Set(Input, Math.Min(seeming, BackgroundCamera.Offset.Y));
    }
}

namespace Carvona.Game.Menus;

/// <summary>Paints a picture over the whole screen before the camera on its object draws.</summary>
public sealed class Backdrop : Component
{
    public Texture? Texture;

    protected override void OnEnable() => Object.Get<Camera>()?.BeforeRender += Paint;

    protected override void OnDisable() => Object.Get<Camera>()?.BeforeRender -= Paint;

    private void Paint()
    {
        if (Texture is not null)
            Overlay.Fill(Texture);
    }
}

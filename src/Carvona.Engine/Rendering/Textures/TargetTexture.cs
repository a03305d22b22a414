namespace Carvona.Engine.Rendering;

/// <summary>A texture that a camera draws into. It keeps alpha, so a camera that clears to nothing gives a cut-out.</summary>
public sealed class TargetTexture(int width, int height) : Texture
{
    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    /// <summary>Multisampled.</summary>
    internal bool Smooth { get; init; } = true;

    internal GlSurface? Surface { get; set; }

    internal override void Refresh(GlTexture copy)
    {
        if (copy.IsEmpty)
            copy.Store(width, height, TextureFormat.Rgba, new byte[width * height * 4]);
    }
}

/*
 * Adds speed times frame time to a running offset and gives the main texture and normal map the
 * same shift, so that they stay aligned.
 */
namespace Carvona.Game.Rider;

/// <summary>Scrolls the textures of a shared material.</summary>
public sealed class UVPanner : Component
{
    private static readonly ShaderProperty NormalMap = "_Normal";

    public Material Material = null!;

    /// <summary>Texture widths a second.</summary>
    public float xSpeed;
    public float ySpeed;

    private Vector2 offset;

    protected override void OnFrame()
    {
        offset += new Vector2(xSpeed, ySpeed) * Time.Delta;
        Apply(offset);
    }

    /// <summary>
    /// The shared material can outlast this object, so its shift is put back to zero.
    /// </summary>
    protected override void OnDestroy() => Apply(Vector2.Zero);

    private void Apply(Vector2 shift)
    {
        Material.SetTextureOffset(ShaderProperty.MainTexture, shift);
        Material.SetTextureOffset(NormalMap, shift);
    }
}

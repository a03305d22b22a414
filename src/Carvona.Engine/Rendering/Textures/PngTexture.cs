/*
 * Decodes an encoded picture on demand: Ready can prepare the mipmaps ahead, and Refresh stores
 * them in an empty copy, decoding there and then if none are waiting.
 */
namespace Carvona.Engine.Rendering;

internal sealed class PngTexture(Func<byte[]> readBytes) : Texture
{
    private Vector2? size;
    private Picture[]? ready;

    public override Vector2 Size => size ??= ImageCodec.Measure(readBytes());

    internal override Picture Read() => ImageCodec.Decode(readBytes());

    internal override void Ready() => ready = ImageCodec.Decode(readBytes()).Mipmaps();

    internal override void Refresh(GlTexture copy)
    {
        if (copy.IsEmpty)
            copy.StoreWithMipmaps(ready ?? ImageCodec.Decode(readBytes()).Mipmaps());
        ready = null;
    }
}

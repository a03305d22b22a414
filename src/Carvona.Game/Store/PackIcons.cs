/*
 * Answers each request for a pack's picture with null, so callers must cope without a sprite.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class PackIcons
{
    public static PackIcons GetInstance() => new();

    public Sprite? GetSpriteThumbByPack(DataIAPPack pack) => null;

    public Sprite? GetSpriteBannerByPackId(DataIAPPack pack) => null;

    public void UpdateMaterialOfImageWithPack(Image image, DataIAPPack pack) { }
}

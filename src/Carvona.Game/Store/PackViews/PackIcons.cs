/*
 * Finds a pack's thumbnail or banner in a loaded asset and puts it on an image, together with the
 * material that suits the pack. Show is the combined path: it picks the sprite and then passes the
 * image on for its material. Sprites are matched by pack id alone, so each pack needs its own
 * group.
 */
namespace Carvona.Game.Store;

/// <summary>The pictures of the packs.</summary>
public sealed class PackIcons
{
    public const string Path = "GUI/PackIcons";

    public PackSpriteGroup[] Sprites = [];

    public static PackIcons GetInstance() => CVResources.Load<PackIcons>(ResourceType.IP_SPECIFIC, Path)!;

    public Sprite? GetSpriteThumbByPack(DataIAPPack pack)
    {
        var group = GroupOf(pack);
        if (group is null)
            Log.Error($"Unable to find a packicon for pack {pack.id}-{pack.iap}");
        return group?.thumb;
    }

    public Sprite? GetSpriteBannerByPackId(DataIAPPack pack) => GroupOf(pack)?.banner;

    public Image UpdateMaterialOfImageWithPack(Image image, DataIAPPack pack)
    {
        // Set for packs without an override too, so an image that showed a neon pack before gets
        // the material of ShadingType.Default.
        image.Material = GameController.DataSheet.IAPPacks.GetMaterialOverride(pack.id).GetMaterial();
        return image;
    }

    /// <summary>A pack without a picture leaves the previous one in place.</summary>
    internal void Show(Image image, DataIAPPack pack, bool asThumbnail)
    {
        image.Sprite = (asThumbnail ? GetSpriteThumbByPack(pack) : GetSpriteBannerByPackId(pack)) ?? image.Sprite;
        UpdateMaterialOfImageWithPack(image, pack);
    }

    private PackSpriteGroup? GroupOf(DataIAPPack pack) => Array.Find(Sprites, group => group.packId == pack.id);

    public sealed record PackSpriteGroup(int packId, Sprite thumb, Sprite banner);
}

/*
 * Registers the rendered ride and character pictures as sprites at resource paths that match their
 * folders, and adds two templates, one of powerup art and one holding the neon material. Piece
 * pictures are not registered: OfPiece reads them straight from their files by name.
 */
using Carvona.Content.Screens;

namespace Carvona.Content.Icons;

/// <summary>The rendered pictures of rides, characters and pieces, the powerups' art, and the materials that they are drawn with.</summary>
public sealed class IconCatalogue : ICatalogue
{
    public const string Folder = "art/rendered";

    private static readonly Shader Neon = new("Carvona/Neon", "overlay.glsl") { Blend = BlendMode.Alpha, TwoSided = true, Define = "NEON" };

    /// <summary>
    /// Returns null when there is no picture for the piece, so callers must cope without one.
    /// </summary>
    public static Sprite? OfPiece(string name) =>
        ContentFiles.Exists($"{Folder}/Pieces/{name}.png") ? Sprite.Load($"{Folder}/Pieces/{name}.png") : null;

    public void Register(Catalogue catalogue)
    {
        foreach (string set in (string[])["Rides/Large", "Rides/Small", "Characters/Large", "Characters/Small"])
        {
            foreach (string file in ContentFiles.List($"{Folder}/{set}", "*.png"))
            {
                string path = $"GUI/{set}/{Path.GetFileNameWithoutExtension(file)}";
                // Registration only lists the files, and a sprite is loaded when its resource is
                // asked for. Characters/Large/CH_Finn.png, for example, becomes
                // GUI/Characters/Large/CH_Finn, the path that the character choice screen uses.
                catalogue.Resource(CVResources.PathOf(ResourceType.IP_SPECIFIC, path), () => Sprite.Load(file));
            }
        }

        catalogue.Template(CVResources.PathOf(ResourceType.SHARED, PowerupImageReferencer.REFERENCER_FILENAME), Powerups);
        catalogue.Template(ShadingMaterialReferencer.ResourcePath, Shading);
    }

    private static PowerupImageReferencer Powerups() => new SceneObject(nameof(PowerupImageReferencer)).Add(new PowerupImageReferencer
    {
        looks = PowerupLooks.All,
        shieldImage = PowerupLooks.PictureOf(PowerupType.Shield),
        shieldImageVantor = PowerupLooks.PictureOf(PowerupType.Shield),
        shieldImageBM = PowerupLooks.PictureOf(PowerupType.Shield),
        coinDoublerImage = PowerupLooks.PictureOf(PowerupType.CoinDoubler),
        superHeroImage_Boy = PowerupLooks.PictureOf(PowerupType.SuperHero),
        superHeroImage_Girl = PowerupLooks.SuperHeroGirl,
    });

    private static ShadingMaterialReferencer Shading() =>
        new SceneObject(nameof(ShadingMaterialReferencer)).Add(new ShadingMaterialReferencer { neonMaterial = new Material(Neon) });
}

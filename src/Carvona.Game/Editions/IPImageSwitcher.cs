/*
 * At start, gives imageComponent the BMSprite; when none is set, an error naming the object is
 * logged before the empty value is assigned.
 */
namespace Carvona.Game.Editions;

/// <summary>Shows the Belmora sprite in every edition.</summary>
public sealed class IPImageSwitcher : Component
{
    public Image imageComponent = null!;
    public Sprite? BMSprite;

    protected override void OnStart()
    {
        if (BMSprite is null)
            Log.Error("BM Sprite is not set in IPImageSwitcher on Object: " + Object.Name);
        imageComponent.Sprite = BMSprite;
    }
}

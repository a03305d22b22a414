namespace Carvona.Game.Services;

public sealed class CrossPromoAdvertisementIconReferencer : Component
{
    public const string REFERENCER_FILENAME = "GUI/Referencers/CrossPromoIconReferencer";

    [MayBeAbsent] public Sprite? vantor, elmsy, belmora, pelagor, gnomewick, dunmarsh, korrin;

    /// <summary>The template's values are only read, so no copy of it is placed.</summary>
    public static CrossPromoAdvertisementIconReferencer Instance =>
        CVResources.Load<Template<CrossPromoAdvertisementIconReferencer>>(ResourceType.SHARED, REFERENCER_FILENAME)!.Prototype;
}

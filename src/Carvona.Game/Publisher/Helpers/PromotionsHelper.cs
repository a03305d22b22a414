/*
 * Converts the publisher's promotion records once, on construction, and answers whether a bundle,
 * a shop entry or a whole tab is promoted. The tab check asks the entry check about its entries,
 * and that in turn asks HasBundlePromotion. Validity is a separate question, which a caller puts
 * to Promotion.IsValid.
 */
namespace Carvona.Game.Publisher.Sdk;

/// <summary>Says which bundles are promoted, whether or not the promotion is still valid. Packages never are.</summary>
public sealed class PromotionsHelper(List<QuorPromotionData>? records)
{
    public readonly List<Promotion> Promotions = records.Into(data => new Promotion(data));

    /// <summary>
    /// Contains relies on AffectedEntity being a record, which compares by value, so both id and
    /// type must match. This is stricter than HasBundlePromotion, so the result can be null where
    /// that one says true.
    /// </summary>
    public Promotion? GetBundlePromotion(int bundleId) =>
        Promotions.Find(promotion => promotion.AffectedEntities.Contains(new AffectedEntity(bundleId, Entry.BundleType)));

    /// <summary>Goes by the id alone, whatever kind of thing has it.</summary>
    public bool HasBundlePromotion(int bundleId) => Promotions.Exists(promotion => promotion.AffectedEntities.Exists(e => e.Id == bundleId));

    public Promotion? GetPackagePromotion(string packageId) => null;

    public bool HasPackagePromotion(string packageId) => false;

    public bool HasPackagePromotion(int id) => false;

    /// <summary>
    /// The type test is needed because HasBundlePromotion looks at the id alone; without it, an
    /// entry of another type with id 7 would count as promoted through bundle 7.
    /// </summary>
    public bool HasActiveEntryPromotion(Entry entry) => entry.Type == Entry.BundleType && HasBundlePromotion(entry.Id);

    public bool HasActiveTabPromotion(Tab tab) => tab.Entries.Exists(HasActiveEntryPromotion);

    public void RefreshData() { }
}

public sealed class Promotion(QuorPromotionData data)
{
    public readonly List<AffectedEntity> AffectedEntities = data.affectedEntities.Into(e => new AffectedEntity(e.id, e.type));
    public readonly List<ExtraEntity> ExtraEntities = data.extraEntities.Into(e => new ExtraEntity(e.id, e.type, e.amount));
    public readonly List<PriceOverride> PriceOverride = data.priceOverride.Into(p => new PriceOverride(p.id, p.type, p.amount));
    public readonly List<GameAsset> GameAssets = data.gameAssets.Into(a => new GameAsset(a.name, a.locale, a.position, a.type, a.value));

    public int Id { get; } = data.id;
    public string? Name { get; } = data.name;
    /// <summary>
    /// Can be set, and IsValid reads it afresh on each call.
    /// </summary>
    public int AmountPurchased { get; set; } = data.amountPurchased;
    public int MaxPurchase { get; } = data.maxPurchase;
    public string? Label { get; } = data.label;
    public long StartDate { get; } = data.startDate;
    public long EndDate { get; } = data.endDate;
    public bool HasSplashscreen { get; } = data.hasSplashscreen;

    /// <summary>
    /// The end is exclusive, and EndDate must be in the same unit as PlatformNow. A MaxPurchase of
    /// 0 means no limit; with 3, the promotion is valid at 2 purchases and no longer at 3.
    /// </summary>
    public bool IsValid() => Conversions.PlatformNow < EndDate && (MaxPurchase == 0 || AmountPurchased < MaxPurchase);
}

public sealed record AffectedEntity(int Id, string? Type);

public sealed record ExtraEntity(int Id, string? Type, int Amount);

public sealed record PriceOverride(int Id, string? Type, int Amount);

public sealed record GameAsset(string? Name, string? Locale, string? Position, string? Type, string? Value);

/*
 * Describes what can be offered to the player, as plain data: packages, promotions, asset bundles
 * and daily bonuses. A promotion does not contain the things it changes; its lists refer to them
 * by an id and a type. Most lists start as null, but those of the daily bonus start empty.
 */
namespace Carvona.Game.Publisher.Sdk;

public class PackageData
{
    public int id;
    public string? packageId;
    public List<PackageItemData>? items;
    public string? discountLabel;
    public Dictionary<string, object?>? properties = [];
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
}

/// <summary>
/// Unlike the other entries here that have an id, this one keeps it as text, and its value is text
/// as well, so both need parsing before they can be used as numbers.
/// </summary>
public class PackageItemData
{
    public string? id;
    public string? type;
    public string? value;
}

public class QuorPromotionData
{
    public int id;
    public string? name;
    public int amountPurchased;
    public int maxPurchase;
    public string? label;
    public long startDate;
    public long endDate;
    public List<QuorPromotionAffectedEntity>? affectedEntities;
    public List<QuorPromotionExtraEntity>? extraEntities;
    public List<QuorPromotionPriceOverride>? priceOverride;
    public List<QuorPromotionGameAsset>? gameAssets;
    public bool hasSplashscreen;
}

public class QuorPromotionAffectedEntity
{
    public int id;
    public string? type;
}

public class QuorPromotionExtraEntity
{
    public int id;
    public string? type;
    public int amount;
}

/// <summary>
/// Pairs an id and a type with an amount, as QuorPromotionExtraEntity does; only the list that
/// holds the entry tells the two uses apart.
/// </summary>
public class QuorPromotionPriceOverride
{
    public int id;
    public string? type;
    public int amount;
}

public class QuorPromotionGameAsset
{
    public string? name;
    public string? locale;
    public string? position;
    public string? type;
    public string? value;
}

public class QuorAssetBundle
{
    public string? name;
    public string? type;
    public long endDate;
    public string? url;
    public string? hash = "";
    public int version;
}

/// <summary>
/// Nested in three levels: the bonus has days, and each day has a status and its own collectibles.
/// </summary>
public class QuorDailyBonus
{
    public string? url;
    public string? type;
    public List<QuorDayConfig>? days = [];

    public class QuorDayConfig
    {
        public int day;
        public string? status;
        public List<QuorCollectible>? collectibles = [];

        public class QuorCollectible
        {
            public int id;
            public string? type;
            public int amount;
        }
    }
}

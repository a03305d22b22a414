/*
 * Wraps the publisher's package records in models and finds them by either of two keys, the text
 * PackageId or the number Id. Records are converted once, when the helper is built, and a look-up
 * scans the list for the first match and gives null when there is none.
 */
namespace Carvona.Game.Publisher.Sdk;

public sealed class PackagesHelper(List<PackageData>? records)
{
    public readonly List<Package> Packages = records.Into(data => new Package(data));

    public Package? GetPackageByPackageId(string packageId) => Packages.Find(package => package.PackageId.Is(packageId));

    public Package? GetPackageById(int id) => Packages.Find(package => package.Id == id);

    public void RefreshData() { }
}

public sealed class Package(PackageData data) : Pictured(data.imageUrl, data.displayName, data.displayDescription)
{
    public readonly List<PackageItem> Items = data.items.Into(item => new PackageItem(item.id, item.type, item.value));

    public int Id { get; } = data.id;
    public string? PackageId { get; } = data.packageId;
    public string? DiscountLabel { get; } = data.discountLabel;
    public Dictionary<string, object?>? Properties { get; } = data.properties;

    /// <summary>
    /// Ids are text here, unlike the package's own numeric Id, and the first matching item wins.
    /// </summary>
    public PackageItem? GetItemById(string itemId) => Items.Find(item => item.Id.Is(itemId));

    public bool HasActivePromotion() => true;
}

public sealed record PackageItem(string? Id, string? Type, string? Value);

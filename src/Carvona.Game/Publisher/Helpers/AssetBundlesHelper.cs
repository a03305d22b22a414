/*
 * Turns bundle records into models and finds them by name or type. The two getters return expired
 * bundles as well; HasAssetBundle also checks the end date.
 */
namespace Carvona.Game.Publisher.Sdk;

public sealed class AssetBundlesHelper(List<QuorAssetBundle>? records)
{
    public readonly List<AssetBundle> AssetBundles = records.Into(data => new AssetBundle(data));

    public AssetBundle? GetAssetBundle(string name) => AssetBundles.Find(bundle => bundle.Name.Is(name));

    public List<AssetBundle> GetAssetBundlesOfType(string type) => AssetBundles.FindAll(bundle => bundle.Type.Is(type));

    /// <summary>One that has expired does not count.</summary>
    public bool HasAssetBundle(string name) => AssetBundles.Exists(bundle => bundle.Name.Is(name) && bundle.IsValid());
}

public sealed class AssetBundle(QuorAssetBundle data)
{
    public string? Name { get; } = data.name;
    public string? Type { get; } = data.type;
    public long EndDate { get; } = data.endDate;
    public string? Url { get; } = data.url;
    /// <summary>
    /// Read as hexadecimal without a 0x prefix, so "ff" gives 255; absent or unreadable text gives
    /// 0.
    /// </summary>
    public UInt128 Hash { get; } = UInt128.TryParse(data.hash, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hash) ? hash : 0;
    /// <summary>
    /// Negative versions become 0, since casting them directly could wrap to a huge number.
    /// </summary>
    public uint Version { get; } = (uint)Math.Max(data.version, 0);

    public bool IsValid() => Conversions.PlatformNow < EndDate;
}

using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void PackagesAvailable();
    public delegate void PackagesNotAvailable();
    public delegate void PromotionsAvailable();
    public delegate void PromotionsNotAvailable();
    public delegate void PromotionAmountBought(int promotionId, int currentAmount, bool maxAmountReached);
    public delegate void AssetBundlesAvailable();
    public delegate void AssetBundlesNotAvailable();

    public event PackagesAvailable? OnPackagesAvailable;
    public event PackagesNotAvailable? OnPackagesNotAvailable;
    public event PromotionsAvailable? OnPromotionsAvailable;
    public event PromotionsNotAvailable? OnPromotionsNotAvailable;
    public event PromotionAmountBought? OnPromotionAmountBought;
    public event AssetBundlesAvailable? OnAssetBundlesAvailable;
    public event AssetBundlesNotAvailable? OnAssetBundlesNotAvailable;

    public void firePackagesAvailable()
    {
        QuorLogging.Log("firePackagesAvailable");
        GetPackages()?.RefreshData();
        OnPackagesAvailable?.Invoke();
    }

    public void firePackagesNotAvailable() => Raise(OnPackagesNotAvailable, "firePackagesNotAvailable");

    public void firePromotionsAvailable()
    {
        QuorLogging.Log("firePromotionsAvailable");
        GameData?.QuorGameDataHandler();
        GetPromotions()?.RefreshData();
        OnPromotionsAvailable?.Invoke();
    }

    public void firePromotionsNotAvailable() => Raise(OnPromotionsNotAvailable, "firePromotionsNotAvailable");

    public void firePromotionAmountBought(string data)
    {
        QuorLogging.Log($"firePromotionAmountBought with data: {data}");
        GetPromotions()?.RefreshData();
        var bought = new Message(data);
        OnPromotionAmountBought?.Invoke(bought.Number("promotionId"), bought.Number("amountPurchased"), bought.Flag("maxAmountReached"));
    }

    public void fireAssetBundlesAvailable() => Raise(OnAssetBundlesAvailable, "fireAssetBundlesAvailable");

    public void fireAssetBundlesNotAvailable() => Raise(OnAssetBundlesNotAvailable, "fireAssetBundlesNotAvailable");

    public PackagesHelper? GetPackages() =>
        PackagesHelper ??= GetAllPackages() is { } text ? new(Read<List<PackageData>?>(text)) : null;

    public PromotionsHelper? GetPromotions() =>
        PromotionsHelper ??= GetAllPromotions() is { } text ? new(Read<List<QuorPromotionData>?>(text)) : null;

    public AssetBundlesHelper? GetAssetBundles() => GetAllAssetBundles() is { } text ? new(Read<List<QuorAssetBundle>?>(text)) : null;
}

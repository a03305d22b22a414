namespace Carvona.Game.Services;

// TODO: complete
public sealed partial class QuorAds : Singleton<QuorAds>
{
    public static void SetBannerAdsEnabled(bool enabled) { }

    public static void SetInterstitialAdsEnabled(bool enabled) { }
}

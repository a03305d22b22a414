using System.Text.Json.Nodes;
using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void SplashScreenOpen();
    public delegate void SplashScreenAvailable();
    public delegate void SplashScreenNotAvailable();
    public delegate void SplashScreenClosed();
    public delegate void SplashScreenOpenShop();
    public delegate void SplashScreenData(string payload);
    public delegate void SplashScreenError(QuorErrorMessage errorMessage);
    public delegate void DailyBonusOpen();
    public delegate void DailyBonusAvailable();
    public delegate void DailyBonusNotAvailable();
    public delegate void DailyBonusClosed();
    public delegate void DailyBonusError(QuorErrorMessage errorMessage);
    public delegate void DailyBonusReward(string rewardList);
    public delegate void DeepLinkReceived(string? url, JsonNode? payload);

    public event SplashScreenOpen? OnSplashScreenOpen;
    public event SplashScreenNotAvailable? OnSplashScreenAvailable;
    public event SplashScreenNotAvailable? OnSplashScreenNotAvailable;
    public event SplashScreenClosed? OnSplashScreenClosed;
    public event SplashScreenOpenShop? OnSplashScreenOpenShop;
    public event SplashScreenData? OnSplashScreenData;
    public event SplashScreenError? OnSplashScreenError;
    public event DailyBonusOpen? OnDailyBonusOpen;
    public event DailyBonusAvailable? OnDailyBonusAvailable;
    public event DailyBonusNotAvailable? OnDailyBonusNotAvailable;
    public event DailyBonusClosed? OnDailyBonusClosed;
    public event DailyBonusError? OnDailyBonusError;
    public event DailyBonusReward? OnDailyBonusReward;
    public event DeepLinkReceived? OnDeepLinkReceived;

    public void fireSplashScreenOpen() => Raise(OnSplashScreenOpen, "Web open");

    public void fireSplashScreenAvailable(string? type) => Raise(OnSplashScreenAvailable, "Splashscreen available");

    public void fireSplashScreenNotAvailable() => Raise(OnSplashScreenNotAvailable, "Splashscreen not available");

    public void fireSplashScreenClosed() => Raise(OnSplashScreenClosed, "Web closed");

    public void fireSplashScreenOpenShop() => Raise(OnSplashScreenOpenShop, "Open Game Shop");

    public void fireSplashScreenData(string payload) => Raise(OnSplashScreenData, $"Splash Screen Data: {payload}", payload);

    public void fireSplashScreenError(string error) =>
        Raise(OnSplashScreenError, $"Web Error with reason = {error}", Read<QuorErrorMessage>(error));

    public void fireDailyBonusOpen() => Raise(OnDailyBonusOpen, "Web open");

    public void fireDailyBonusAvailable(string? type)
    {
        QuorLogging.Log($"Daily bonus available: {type}");
        PrepareDailyBonus(type);
        OnDailyBonusAvailable?.Invoke();
    }

    public void fireDailyBonusNotAvailable() => Raise(OnDailyBonusNotAvailable, "Daily bonus not available");

    public void fireDailyBonusClosed() => Raise(OnDailyBonusClosed, "Web closed");

    public void fireDailyBonusError(string error) =>
        Raise(OnDailyBonusError, $"Web Error with reason = {error}", Read<QuorErrorMessage>(error));

    public void fireDailyBonusReward(string receivedReward) =>
        Raise(OnDailyBonusReward, $"Received reward = {receivedReward}", receivedReward);

    public void fireDeepLinkReceived(string deepLink)
    {
        QuorLogging.Log($"DeepLinkReceived: {deepLink}");
        var link = new Message(deepLink);
        OnDeepLinkReceived?.Invoke(link.Text("url"), link.Node("payload"));
    }

    public DailyBonusHelper? GetDailyBonusHelper() => DailyBonusHelper;

    public void ShowDailyBonus()
    {
        if (DailyBonusHelper.DailyBonus?.Type == DailyBonus.AssetBundleType)
            DailyBonusHelper?.ShowDailyBonus();
        else
            ShowDailyBonusNative();
    }

    private void PrepareDailyBonus(string? type)
    {
        DailyBonusHelper = Quor.MonoInstance.Object.Add<DailyBonusHelper>();
        DailyBonusHelper.DailyBonus = GetDailyBonusConfig();
        if (type == DailyBonus.AssetBundleType)
            Quor.MonoInstance.StartRoutine(DailyBonusHelper.DownloadDailyBonusAssets());
    }
}

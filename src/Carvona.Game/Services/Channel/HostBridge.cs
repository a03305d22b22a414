namespace Carvona.Game.Services;

/// <summary>An application that the game runs inside, whose static methods are called by name.</summary>
public interface IHostApplication
{
    /// <returns>The method's number, or 0 when it has none.</returns>
    int CallStatic(string className, string methodName, params NativeCallback[] arguments);
}

/// <summary>The way to the advertisements and services of the distribution channel's host.</summary>
public static class HostBridge
{
    public const string ClassName = "com.example.host.Bridge";

    private static readonly PerRun<IHostApplication?> Attached = new(() => new ChannelHost());

    public enum AdState { ERROR, SUCC, SHOW, CLOSE, CLICK }

    public enum Channel { NO, ChannelA, ChannelB }

    /// <summary>Without one, whatever should be shown answers ERROR at once.</summary>
    public static IHostApplication? Host { get => Attached.Value; set => Attached.Value = value; }

    /// <summary>Each operation calls the host's method of the same name. A callback hears every report, in the host's order.</summary>
    public static class Sdk
    {
        public static void showVideo(Action<AdState>? callback) => Show(nameof(showVideo), callback);

        public static void showBanner(Action<AdState>? callback = null) => Show(nameof(showBanner), callback);

        public static void hideBanner() => Call(nameof(hideBanner));

        public static void showInter(Action<AdState>? callback = null) => Show(nameof(showInter), callback);

        public static void hideInter() => Call(nameof(hideInter));

        public static void showInterVideo(Action<AdState>? callback = null) => Show(nameof(showInterVideo), callback);

        public static void showPrivacy() => Call(nameof(showPrivacy));

        public static void showMoreGame() => Call(nameof(showMoreGame));

        public static void clickBtnToAd() => Call(nameof(clickBtnToAd));

        public static Channel getChannel() =>
            (Channel)Call(nameof(getChannel)) is var channel && Enum.IsDefined(channel) ? channel : Channel.NO;

        private static int Call(string method) => Host?.CallStatic(ClassName, method) ?? 0;

        private static void Show(string method, Action<AdState>? callback)
        {
            if (Host is not { } host)
            {
                callback?.Invoke(AdState.ERROR);
                return;
            }

            var relay = new NativeCallback();
            relay.setListener(callback);
            host.CallStatic(ClassName, method, relay);
        }
    }
}

namespace Carvona.Game.Services;

/// <summary>What the host holds in order to report on an advertisement. Codes that the game does not know are dropped.</summary>
public sealed class NativeCallback
{
    public const string InterfaceName = "com.example.host.NativeCallback";

    private Action<HostBridge.AdState>? callbackAction;

    public void setListener(Action<HostBridge.AdState>? callback) => callbackAction = callback;

    public void onResult(int adState)
    {
        if (Enum.IsDefined((HostBridge.AdState)adState))
            callbackAction?.Invoke((HostBridge.AdState)adState);
    }
}

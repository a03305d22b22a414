namespace Carvona.Game.Services;

/// <summary>Stands in for the channel's application on a desktop. All that it has to show is one short video.</summary>
public sealed class ChannelHost : IHostApplication
{
    public int CallStatic(string className, string methodName, params NativeCallback[] arguments)
    {
        if (className != HostBridge.ClassName)
            throw new MissingMethodException(className, methodName);

        if (arguments is not [var relay])
            return 0;
        if (methodName == nameof(HostBridge.Sdk.showVideo)
            && CVResources.Load<Template<ChannelVideo>>(ResourceType.SHARED, ChannelVideo.Path) is { } video)
            video.Instantiate().Play(state => relay.onResult((int)state));
        else
            relay.onResult((int)HostBridge.AdState.ERROR);
        return 0;
    }
}

using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void IAPRequestPurchase(string? skuId, string? campaignName);
    public delegate void IAPServerError(QuorErrorMessage errorMessage);
    public delegate void ServerTimeRequestSuccess(long time);
    public delegate void ServerTimeRequestFailed(QuorErrorMessage errorMessage);
    public delegate void LiveEventAvailable();
    public delegate void LiveEventStageOpen();
    public delegate void LiveEventStageClosed();
    public delegate void LiveEventNotAvailable();
    public delegate void LiveEventError(QuorErrorMessage errorMessage);
    public delegate void LiveEventUsedExternalItems(string items);
    public delegate void LiveEventReward(string rewardList);
    public delegate void LiveEventMetRequirements(bool metRequirements);
    public delegate void LiveEventCompleted();
    public delegate void TieredEventsAvailable();
    public delegate void TieredEventNotAvailable();
    public delegate void TieredEventUpdated(TieredEventProgress tieredProgress);
    public delegate void TieredEventsError(QuorErrorMessage error);
    public delegate void TieredEventProgressOpen();
    public delegate void TieredEventProgressClosed();

    public event IAPRequestPurchase? OnIAPRequestPurchase;
    public event IAPServerError? OnIAPServerError;
    public event ServerTimeRequestSuccess? OnServerTimeRequestSuccess;
    public event ServerTimeRequestFailed? OnServerTimeRequestFailed;
    public event LiveEventAvailable? OnLiveEventAvailable;
    public event LiveEventStageOpen? OnLiveEventStageOpen;
    public event LiveEventStageClosed? OnLiveEventStageClosed;
    public event LiveEventNotAvailable? OnLiveEventNotAvailable;
    public event LiveEventError? OnLiveEventError;
    public event LiveEventUsedExternalItems? OnLiveEventUsedExternalItems;
    public event LiveEventReward? OnLiveEventReward;
    public event LiveEventMetRequirements? OnLiveEventMetRequirements;
    public event LiveEventCompleted? OnLiveEventCompleted;
    public event TieredEventsAvailable? OnTieredEventsAvailable;
    public event TieredEventNotAvailable? OnTieredEventsNotAvailable;
    public event TieredEventUpdated? OnTieredEventUpdated;
    public event TieredEventsError? OnTieredEventsError;
    public event TieredEventProgressOpen? OnTieredEventProgressOpen;
    public event TieredEventProgressClosed? OnTieredEventProgressClosed;

    public void fireIAPRequestPurchase(string data)
    {
        QuorLogging.Log($"fireIAPRequestPurchase with data: {data}");
        var purchase = new Message(data);
        OnIAPRequestPurchase?.Invoke(purchase.Text("skuId"), purchase.Text("campaignName"));
    }

    public void fireIAPServerError(string error) =>
        Raise(OnIAPServerError, $"fireIAPServerError with data: {error}", Read<QuorErrorMessage>(error));

    public void fireServerTimeRequestSuccess(string time) =>
        Raise(OnServerTimeRequestSuccess, $"fireServerTimeRequestSuccess with data: {time}", long.Parse(time, CultureInfo.InvariantCulture));

    public void fireServerTimeRequestFailed(string error) =>
        Raise(OnServerTimeRequestFailed, $"fireServerTimeRequestFailed with data: {error}", Read<QuorErrorMessage>(error));

    public void fireLiveEventAvailable() => Raise(OnLiveEventAvailable, "fireLiveEventAvailable");

    public void fireLiveEventStageOpen() => Raise(OnLiveEventStageOpen, "fireLiveEventStageOpen");

    public void fireLiveEventStageClosed() => Raise(OnLiveEventStageClosed, "fireLiveEventStageClosed");

    public void fireLiveEventNotAvailable() => Raise(OnLiveEventNotAvailable, "fireLiveEventNotAvailable");

    public void fireLiveEventError(string error) =>
        Raise(OnLiveEventError, $"fireLiveEventError with data: {error}", Read<QuorErrorMessage>(error));

    public void fireLiveEventUsedExternalItems(string items) => Raise(OnLiveEventUsedExternalItems, $"Used items = {items}", items);

    public void fireLiveEventReward(string receivedReward) =>
        Raise(OnLiveEventReward, $"Received reward = {receivedReward}", receivedReward);

    public void fireLiveEventMetRequirements(string? sMetRequirements) =>
        Raise(OnLiveEventMetRequirements, $"LiveEventMetRequirements with data = {sMetRequirements}", ReadFlag(sMetRequirements));

    public void fireLiveEventCompleted() => Raise(OnLiveEventCompleted, "fireLiveEventCompleted");

    public void fireTieredEventsAvailable() => Raise(OnTieredEventsAvailable, "fireTieredEventsAvailable");

    public void fireTieredEventsNotAvailable() => Raise(OnTieredEventsNotAvailable, "fireTieredEventsNotAvailable");

    public void fireTieredEventUpdated(string data) =>
        Raise(OnTieredEventUpdated, $"fireTieredEventUpdated with data = {data}", Read<TieredEventProgress>(data));

    public void fireTieredEventsError(string data) =>
        Raise(OnTieredEventsError, $"Tiered Events Error with reason = {data}", Read<QuorErrorMessage>(data));

    public void fireTieredEventProgressOpen() => Raise(OnTieredEventProgressOpen, "fireTieredEventStageOpen");

    public void fireTieredEventProgressClosed() => Raise(OnTieredEventProgressClosed, "fireTieredEventStageClosed");
}

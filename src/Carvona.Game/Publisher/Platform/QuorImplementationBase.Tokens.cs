using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void RewardTokenReceived(string? token, List<RewardObject>? reward, string? rewardType);
    public delegate void RewardTokenClaimed(List<RewardObject>? reward, string? rewardType);
    public delegate void RewardTokenClaimFailed(string? rewardType, QuorErrorMessage? error);

    public event RewardTokenReceived? OnRewardTokenReceived;
    public event RewardTokenClaimed? OnRewardTokenClaimed;
    public event RewardTokenClaimFailed? OnRewardTokenClaimFailed;

    public void fireRewardTokenReceived(string response)
    {
        QuorLogging.Log($"Received reward = {response}");
        var received = ReadRecord<RewardResponse>(response);
        OnRewardTokenReceived?.Invoke(received.token, received.reward, received.rewardType);
    }

    public void fireRewardTokenClaimed(string response)
    {
        QuorLogging.Log($"Claimed reward = {response}");
        var claimed = ReadRecord<RewardResponse>(response);
        OnRewardTokenClaimed?.Invoke(claimed.reward, claimed.rewardType);
    }

    public void fireRewardTokenClaimFailed(string response)
    {
        QuorLogging.Log($"Claim failed for = {response}");
        var failed = ReadRecord<RewardResponse>(response);
        OnRewardTokenClaimFailed?.Invoke(failed.rewardType, failed.error);
    }
}

namespace Carvona.Game.Rewards;

/// <summary>Earned by completing a quest, and spent on the grand prize chest.</summary>
public sealed class CVTicket(long completedTimestamp, bool hasShownReceivedEffect = false)
{
    public long CompletedTimestamp { get; } = completedTimestamp;
    public bool HasShownReceivedEffect { get; set; } = hasShownReceivedEffect;
}

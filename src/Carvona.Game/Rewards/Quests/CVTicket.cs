namespace Carvona.Game.Rewards;

/// <summary>Earned by completing a quest, and spent on the grand prize chest.</summary>
public sealed class CVTicket(long completedTimestamp, bool hasShownReceivedEffect = false)
{
    public long CompletedTimestamp { get; } = completedTimestamp;
    public DateTime Date => SavedTime.FromTicks(CompletedTimestamp).Date;
    public bool HasShownReceivedEffect { get; set; } = hasShownReceivedEffect;
}

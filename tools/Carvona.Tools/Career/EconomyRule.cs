namespace Carvona.Tools;

/// <summary>In any three levels running, a player who only races replays at most once and meets something new.</summary>
public static class EconomyRule
{
    private const int Span = 3;
    private const int MostReplays = 1;

    public static IEnumerable<string> Breaches(IReadOnlyList<CareerStep> steps)
    {
        for (var first = 0; first + Span <= steps.Count; first++)
        {
            var span = steps.Skip(first).Take(Span).ToList();
            var levels = $"Levels {span[0].Level} to {span[^1].Level}";
            if (span.Sum(step => step.Replays) is > MostReplays and var replays)
                yield return $"{levels} need {replays} replays.";
            if (span.All(step => step.News.Count == 0))
                yield return $"{levels} bring nothing new.";
        }
    }
}

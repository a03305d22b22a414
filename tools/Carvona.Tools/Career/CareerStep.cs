namespace Carvona.Tools;

/// <summary>One level of a career: what it took to be ready for it, and how the race went.</summary>
/// <param name="Replays">Races on earlier levels, to afford this one.</param>
/// <param name="News">The rides and characters that were bought, or that gold could buy for the first time.</param>
public sealed record CareerStep(int Level, int Replays, IReadOnlyList<string> News)
{
    public const string Heading = "level  replays  spent  upgrades   left  earned  stars  seconds  crashes     xp  player  diamonds  new";

    public int Spent { get; init; }

    public int Upgrades { get; init; }

    /// <summary>The gold at the start line.</summary>
    public int Left { get; init; }

    /// <summary>The gold of the race and of all that followed it, such as a new player level.</summary>
    public int Earned { get; init; }

    public int Stars { get; init; }

    public float Seconds { get; init; }

    public int Crashes { get; init; }

    public int Experience { get; init; }

    public int PlayerLevel { get; init; }

    public int Diamonds { get; init; }

    public override string ToString() => FormattableString.Invariant(
        $"{Level,5}{Replays,9}{Spent,7}{Upgrades,10}{Left,7}{Earned,8}{Stars,7}{Seconds,9:0.0}{Crashes,9}{Experience,7}{PlayerLevel,8}")
        + $"{Diamonds,10}  {string.Join(", ", News)}";
}

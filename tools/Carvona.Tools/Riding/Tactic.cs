namespace Carvona.Tools;

/// <summary>How the autopilot rides.</summary>
/// <param name="Leans">Without it, only the up key is held.</param>
/// <param name="Pace">The share of the ride's top speed above which it lets go of the up key.</param>
/// <param name="StartDelay">Seconds that it waits after the release, to meet moving hazards at another moment.</param>
public sealed record Tactic(bool Leans = true, bool Flips = true, float Pace = float.PositiveInfinity, float StartDelay = 0)
{
    /// <summary>Where it rides otherwise, because it knows the course. The last one that covers a place holds.</summary>
    public Care[] Cares { get; init; } = [];

    public Tactic With(Care care) => this with { Cares = [.. Cares, care] };

    public Care? CareAt(float x)
    {
        for (var i = Cares.Length - 1; i >= 0; i--)
        {
            if (x >= Cares[i].From && x <= Cares[i].To)
                return Cares[i];
        }

        return null;
    }

    /// <summary>What a player would try after crashing at the same place so many times.</summary>
    public Tactic AfterCrashes(int crashes) => crashes switch
    {
        0 => this,
        1 => this with { Flips = false },
        2 => this with { Flips = false, StartDelay = 0.7f, Pace = Leans ? 0.85f : Pace },
        3 => this with { Flips = false, StartDelay = 1.3f, Pace = Leans ? 0.7f : Pace },
        _ => this with { StartDelay = 0.4f * crashes },
    };
}

namespace Carvona.Tools;

/// <summary>A stretch of the world's x in which the autopilot starts no flip, and keeps to a share of its top speed.</summary>
public readonly record struct Care(float From, float To, float Pace = float.PositiveInfinity)
{
    public Care Around(float x) => this with { From = x + From, To = x + To };

    public override string ToString() => float.IsFinite(Pace)
        ? FormattableString.Invariant($"{Pace * 100:0}% in {From:0}-{To:0}")
        : FormattableString.Invariant($"no flip in {From:0}-{To:0}");
}

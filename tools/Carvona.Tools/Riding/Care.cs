namespace Carvona.Tools;

/// <summary>A stretch of the world's x in which the autopilot starts no flip, and keeps to a share of its top speed.</summary>
public readonly record struct Care(float From, float To, float Pace = float.PositiveInfinity)
{
    /// <summary>A remedy has worked when the next crash is this many metres further on.</summary>
    public const float Progress = 6;

    private static readonly float[] Paces = [0.8f, 0.65f, 0.5f, 0.35f];
    private static readonly (float From, float To)[] BrakingZones = [(-30, -10), (-45, 0), (-65, -20), (-95, -35)];

    /// <summary>What to try after a crash at x = 0, from the mildest on.</summary>
    public static IReadOnlyList<Care> Remedies { get; } =
    [
        new(-70, 0), new(-150, 0), new(-300, 0),
        .. Paces.SelectMany(pace => BrakingZones.Select(zone => new Care(zone.From, zone.To, pace))),
    ];

    public Care Around(float x) => this with { From = x + From, To = x + To };

    public override string ToString() => float.IsFinite(Pace)
        ? FormattableString.Invariant($"{Pace * 100:0}% in {From:0}-{To:0}")
        : FormattableString.Invariant($"no flip in {From:0}-{To:0}");
}

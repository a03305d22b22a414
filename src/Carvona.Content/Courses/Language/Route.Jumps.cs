using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

// Whole jumps, measured from the speed that a good run has at the lip. "reach" is the share of its flight that is open air.
public sealed partial class Route
{
    private const float FlumeSpeed = 17;
    private const float RapidsSpeed = 24.5f;
    private const float BoosterGain = 4.5f;
    private const float BoosterReach = 25;
    private const float SpringLift = 10;
    private const float LipSagDegrees = 2;
    private const float SpeedLostPerDegree = 0.0015f;
    private const float UsualReach = 0.55f;
    private const float UsualLanding = 10;

    /// <summary>Landing beyond the place where a good run comes down, for a faster one.</summary>
    private const float LandingSpare = 10;

    private const float MetresPerJumpCoin = 5;
    private const float LongestView = 80;

    private float? pace;
    private float lift;
    private float boostedUntil = float.MinValue;

    private Vector3 Velocity => VelocityAt(Speed);

    /// <summary>Metres a second of a good run here.</summary>
    private float Speed => pace ?? SurfaceSpeed + (position.X < boostedUntil ? BoosterGain : 0);

    private float SurfaceSpeed => surface switch
    {
        TrackSurface.Rapids => MathF.Max(RapidsSpeed, cruise + 2),
        TrackSurface.Flume => MathF.Max(FlumeSpeed, cruise + 0.7f),
        _ => cruise,
    };

    /// <summary>The speed from here to the next gap, where the surface alone does not tell it.</summary>
    public Route Pace(float speed)
    {
        pace = speed;
        return this;
    }

    /// <summary>A booster, for the jump that comes straight after it.</summary>
    public Route Boost()
    {
        boostedUntil = Straight(10).Put(Prop.Booster).position.X + BoosterReach;
        return this;
    }

    /// <summary>A kicker, coins along the flight, a gap and a downhill landing. The stretch is then the flight.</summary>
    public Route Jump(float degrees, float rise = -1, float reach = UsualReach, float landing = UsualLanding) =>
        Kicker(degrees).Across(rise, reach, landing, view: null);

    /// <summary>A jump seen from a camera point.</summary>
    public Route BigJump(float degrees, float rise = -3, float reach = UsualReach, float landing = 14, bool slowMotion = false) =>
        Kicker(degrees).Across(rise, reach, landing, slowMotion);

    /// <summary>Off the edge, to a landing so far below.</summary>
    public Route Drop(float depth, float landing = UsualLanding) => Across(-depth, reach: 0.35f, landing, view: null);

    /// <summary>A kicker and a gap; the track goes on level. The stretch is then the flight.</summary>
    public Route Leap(float degrees, float rise = 0, float reach = UsualReach) => Kicker(degrees).AcrossToLevel(rise, reach);

    /// <summary>A leap from a spring, to at most 4 m higher.</summary>
    public Route Bounce(float rise, float reach = UsualReach)
    {
        Level().Straight(5).Put(Prop.Spring, at: 0.7f).lift = SpringLift;
        return AcrossToLevel(rise, reach);
    }

    private Route AcrossToLevel(float rise, float reach)
    {
        var seconds = SecondsTo(rise, slope: 0);
        var (length, flight) = (Velocity.X * seconds, FlightCoins(seconds));
        Gap(MathF.Round(length * reach), rise).stretch = flight;
        return this;
    }

    /// <summary>A rider leaves a kicker a little flatter than its lip, and the slower the steeper it is.</summary>
    private Vector3 VelocityAt(float speed) => pitch > 0
        ? Quaternion.Euler(0, 0, pitch - LipSagDegrees) * Vector3.Right * (speed * (1 - pitch * SpeedLostPerDegree))
        : Rotation * new Vector3(speed, lift, 0);

    private Route Across(float rise, float reach, float landing, bool? view)
    {
        var gap = MathF.Round(Velocity.X * SecondsTo(rise, slope: 0) * reach);
        var slope = MathF.Tan(float.DegreesToRadians(landing));
        var seconds = SecondsTo(rise + gap * slope, slope);
        var length = Velocity.X * seconds;
        if (view is { } slowMotion)
            CameraPoint(MathF.Min(MathF.Round(length), LongestView), slowMotion);

        var flight = FlightCoins(seconds);
        Gap(gap, rise).Landing(MathF.Round(length - gap + LandingSpare), landing).stretch = flight;
        return this;
    }

    /// <summary>Only along the first half, where flights at slightly different speeds have not yet parted.</summary>
    private Func<float, Matrix4x4> FlightCoins(float seconds)
    {
        var count = Math.Clamp((int)(Velocity.X * seconds / MetresPerJumpCoin), 3, 6);
        return Flight(Speed, seconds).Coins(count, from: 0.08f, to: 0.45f).stretch;
    }

    /// <summary>Until the flight comes down on a line that starts this far above the lip and falls by the slope.</summary>
    private float SecondsTo(float height, float slope)
    {
        var (climb, gravity) = (Velocity.Y + Velocity.X * slope, -PhysicsWorld.Gravity.Y);
        var square = climb * climb - 2 * gravity * height;
        return square >= 0 ? (climb + MathF.Sqrt(square)) / gravity : throw new InvalidOperationException($"No jump gains {height} m here");
    }
}

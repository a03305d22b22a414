using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

// "at", "from" and "to" are fractions of the last stretch, and "up" is metres along its normal.
public sealed partial class Route
{
    private const float Middle = 0.5f;
    private const float PickupHeight = 1;
    private const float FlightMetresPerCoin = 2.6f;

    private Func<float, Matrix4x4> stretch = _ => Matrix4x4.Identity;

    public Route Coins(int count, float from = 0.15f, float to = 0.85f, float up = 0) =>
        Spread(count, from, to, at => Put(PieceName.Of("Coin"), at, up + PickupHeight, upright: true));

    /// <summary>Coins along the start of the flight from here at the route's pace.</summary>
    public Route CoinArc(int count) =>
        Flight(Speed, count * FlightMetresPerCoin / (Speed * MathF.Cos(float.DegreesToRadians(pitch)))).Coins(count, from: 1f / count, to: 1);

    public Route Diamond(float at = Middle, float up = 0) => Put(PieceName.Of("Diamond"), at, up + PickupHeight, upright: true);

    /// <summary>Makes the stretch the path of a rider who leaves here at this speed, by default until back at this height.</summary>
    public Route Flight(float speed, float? seconds = null)
    {
        var (from, velocity, gravity) = (position, VelocityAt(speed), PhysicsWorld.Gravity);
        var duration = seconds ?? -2 * velocity.Y / gravity.Y;
        stretch = fraction => Matrix4x4.CreateTranslation(PointAfter(fraction * duration));
        return this;

        Vector3 PointAfter(float time) => from + velocity * time + gravity * (time * time / 2);
    }

    public Route Put(Prop prop, float at = Middle, float up = 0) => Put(PieceName.Of(prop.ToString()), at, up);

    /// <summary>A row of one prop.</summary>
    public Route Row(Prop prop, int count, float from = 0.2f, float to = 0.8f, float up = 0) =>
        Spread(count, from, to, at => Put(prop, at, up));

    /// <summary>
    /// Cuts to a fixed, wide view of a flight of this length from the end of the last piece.
    /// </summary>
    public Route CameraPoint(float length, bool slowMotion = false)
    {
        layout.AddProp(PieceName.Of(slowMotion ? "SlowMotionPoint" : "CameraPoint", length), position, Quaternion.Identity);
        return this;
    }

    /// <summary>Shows this step of the tutorial to a rider who has reached the one before it.</summary>
    public Route TutorialStep(int step, float at = Middle) => Put(PieceName.Of("Tutorial", step), at, 0, upright: true);

    private Route Spread(int count, float from, float to, Func<float, Route> put)
    {
        for (var i = 0; i < count; i++)
            put(Scalar.Lerp(from, to, count > 1 ? i / (count - 1f) : Middle));
        return this;
    }

    private Route Put(PieceName name, float at, float up, bool upright = false)
    {
        var frame = stretch(at);
        var rotation = upright ? Quaternion.Identity : Quaternion.LookRotation(frame.Binormal(), frame.Normal());
        layout.AddProp(name, frame.Point() + frame.Normal() * up, rotation);
        return this;
    }
}

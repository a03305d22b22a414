using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>
/// Lays track piece after track piece, each where the last one ended and at its pitch. Lengths are metres and angles degrees.
/// Coins and props go on the stretch that was named last.
/// </summary>
/// <param name="cruise">The speed on dry, level track of the ride that the course is made for.</param>
public sealed partial class Route(CourseLayout layout, float cruise)
{
    private const float TurnRadius = 30;
    private const float WallRadius = 9;
    private const float KickerRadius = 20;
    private const float KickerLip = 2.5f;
    private const float LandingRadius = 45;

    private Vector3 position;
    private float pitch;
    private TrackSurface surface;
    private LaidPiece? previous;

    private Quaternion Rotation => Quaternion.Euler(0, 0, pitch);

    public Route Dry() => With(TrackSurface.Dry);
    public Route Flume() => With(TrackSurface.Flume);
    public Route Rapids() => With(TrackSurface.Rapids);
    public Route Backflow() => With(TrackSurface.Backflow);
    public Route Grip() => With(TrackSurface.Grip);

    public Route Start() => Piece("Start");

    /// <summary>Levels out first, so that a restart is on the flat.</summary>
    public Route Checkpoint() => Level().Piece("CheckPoint_10m");

    public Route Finish() => Level().Piece("Finish");

    public Route Straight(float length) => Lay("Straight", surface, length);

    /// <summary>An S-curve to another height.</summary>
    public Route Slope(float length, float rise) => Lay("Slope", surface, length, rise);

    /// <summary>An S-curve back to the height of the start.</summary>
    public Route SlopeHome(float length) => Level().Slope(length, -position.Y);

    /// <summary>A steady climb or descent, and the arcs into it and out of it.</summary>
    public Route Ramp(float degrees, float length, float radius = TurnRadius)
    {
        var middle = Pitch(degrees, radius).Straight(length).stretch;
        Level(radius).stretch = middle;
        return this;
    }

    /// <summary>A ramp that grips, so it may be vertical. At 180 degrees it doubles back upside down, above or below itself.</summary>
    public Route Wall(float degrees, float length, float radius = WallRadius)
    {
        var before = surface;
        return Grip().Ramp(degrees, length, radius).With(before);
    }

    public Route Hill(float length, float height) => Lay("Hill", surface, length, height);

    public Route Dip(float length, float depth) => Hill(length, -depth);

    /// <summary>An S-curve away from the camera, or towards it for a negative depth.</summary>
    public Route Bend(float length, float depth, float rise = 0) => Lay("Bend", surface, length, depth, rise);

    public Route Loop(float radius = 6) => Lay("Loop", TrackSurface.Grip, radius);

    public Route Spiral(float radius, float rise) => Level().Lay("Spiral", TrackSurface.Grip, radius, rise);

    public Route Pool(float length) => Level().Lay("Pool", TrackSurface.Dry, length);

    /// <summary>A springy board that throws the rider up off its end.</summary>
    public Route DivingBoard() => Level().Piece("DivingBoard");

    /// <summary>An arc that ends at the given pitch: positive climbs, negative descends.</summary>
    public Route Pitch(float degrees, float radius = TurnRadius)
    {
        if (degrees != pitch)
            Lay("Arc", surface, radius, degrees - pitch);
        pitch = degrees;
        return this;
    }

    public Route Level(float radius = TurnRadius) => Pitch(0, radius);

    /// <summary>A take-off ramp. Its straight lip lets the rider leave without spin.</summary>
    public Route Kicker(float degrees, float radius = KickerRadius) => Pitch(degrees, radius).Straight(KickerLip);

    /// <summary>Open air. The track goes on level, this far ahead and this much higher.</summary>
    public Route Gap(float length, float rise = 0)
    {
        var (from, across) = (position, new Vector3(length, rise, 0));
        stretch = fraction => Matrix4x4.CreateTranslation(from + across * fraction);
        position += across;
        (pitch, lift, pace, previous) = (0, 0, null, null);
        return this;
    }

    /// <summary>After a gap: a downhill to land on, and the arc that levels it out.</summary>
    public Route Landing(float length, float degrees = 10)
    {
        if (previous is not null)
            throw new InvalidOperationException("A landing must follow a gap");

        pitch = -degrees;
        var downhill = Straight(length).stretch;
        Level(LandingRadius).stretch = downhill;
        return this;
    }

    /// <summary>A second route, which starts level at an offset from here. This route then carries on from where it is.</summary>
    public Route Branch(float ahead, float up, Func<Route, Route> lay)
    {
        lay(BranchAt(ahead, up));
        return this;
    }

    public Route Repeat(int times, Func<Route, Route> lay) => Enumerable.Range(0, times).Aggregate(this, (route, _) => lay(route));

    /// <summary>Any track piece that ends at the pitch it starts with, by its name.</summary>
    public Route Piece(string name) => Lay(PieceName.Parse(name));

    private Route BranchAt(float ahead, float up) => new(layout, cruise) { position = position + new Vector3(ahead, up, 0) };

    private Route With(TrackSurface next)
    {
        surface = next;
        return this;
    }

    private Route Lay(string family, TrackSurface on, params float[] measures) => Lay(PieceName.Of(family, measures) with { Surface = on });

    private Route Lay(PieceName name)
    {
        previous = layout.AddTrack(name, position, Rotation, previous);
        stretch = previous.FrameAt;
        position = previous.FrameAt(1).Point();
        return this;
    }
}

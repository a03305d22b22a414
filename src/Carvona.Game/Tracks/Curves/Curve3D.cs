/*
 * Derives lengths, derivatives and frames from Evaluate and EvaluateUp, which subclasses supply or
 * override. PrepareED walks the curve once, converts equal steps of distance to raw parameters and
 * stores a frame for each. The ED members only blend those stored frames, so they never evaluate
 * the curve itself.
 */
namespace Carvona.Game.Tracks;

/// <summary>
/// A curve over a raw parameter from 0 to 1. The members ending in ED (equal distance) take a fraction of the arc length instead,
/// and are valid once <see cref="PrepareED"/> has run.
/// </summary>
public abstract class Curve3D
{
    private const int resolutionED = 256;
    private const int lengthSamples = 256;
    private const float frameDelta = 0.001f;

    private readonly Matrix4x4[] samplesED = new Matrix4x4[resolutionED + 1];

    public double Length { get; private set; }

    public bool Closed { get; protected init; }

    public abstract Vector3 Evaluate(double x);

    public virtual Vector3 EvaluateUp(double x) => Vector3.Up;

    /// <summary>
    /// A sum of straight chords, so at most the true length. Length is taken from the same sum,
    /// even where a subclass overrides this method.
    /// </summary>
    public virtual double EvaluateLength() => ChordSums()[^1];

    public virtual (Vector3 Point, Vector3 First) Derivative1(double x)
    {
        var (point, before, after) = Differences(x);
        return (point, (before + after) * 0.5f);
    }

    public virtual (Vector3 Point, Vector3 First, Vector3 Second) Derivative2(double x)
    {
        var (point, before, after) = Differences(x);
        return (point, (before + after) * 0.5f, (after - before) / frameDelta);
    }

    public Matrix4x4 EvaluateUpFrame(double x)
    {
        var (point, first) = Derivative1(x);
        var tangent = first.Normalized;
        // The given up vector need not be square to the tangent, as Frame derives the normal
        // again: tangent +x and up +y give binormal +z and normal +y.
        return Frame(tangent, Vector3.Cross(tangent, EvaluateUp(x)).Normalized, point);
    }

    public Matrix4x4 EvaluateFrenetFrame(double x)
    {
        var (point, first, second) = Derivative2(x);
        // Needs a bend at x; on a straight stretch the cross product vanishes and there is no
        // binormal.
        return Frame(first.Normalized, Vector3.Cross(first, second).Normalized, point);
    }

    /// <summary>Measures the curve and fills its table of evenly spaced frames. Call it again after changing the curve.</summary>
    public void PrepareED()
    {
        var sums = ChordSums();
        Length = sums[^1];

        var chord = 0;
        for (var entry = 0; entry <= resolutionED; entry++)
        {
            var distance = Length * entry / resolutionED;
            // Distances only grow, so the search goes on from the last chord. The bound keeps
            // rounding at the far end from running past the table.
            while (chord < lengthSamples - 1 && distance > sums[chord + 1])
                chord++;

            var chordLength = sums[chord + 1] - sums[chord];
            // If distance 5 falls between sums of 4.9 at chord 100 and 5.1 at 101, the raw
            // parameter is 100.5 / 256. A chord without length would divide by zero.
            var along = chordLength > 0 ? (distance - sums[chord]) / chordLength : 0;
            samplesED[entry] = EvaluateUpFrame((chord + along) / lengthSamples);
        }
    }

    public Vector3 EvaluateED(double x) => EvaluateUpFrameED(x).Point();

    /// <summary>
    /// Blending two unit vectors shortens the result, so it is normalized again.
    /// </summary>
    public Vector3 EvaluateUpED(double x) => EvaluateUpFrameED(x).Normal().Normalized;

    /// <summary>Outside 0 to 1 the frame is extrapolated, which carries the caps at a track's open ends.</summary>
    public Matrix4x4 EvaluateUpFrameED(double x)
    {
        // Stopping one short keeps entry + 1 in the table: x = 1 gives entry 255 with t = 1, which
        // is the last frame.
        var entry = Math.Clamp((int)(x * resolutionED), 0, resolutionED - 1);
        var t = (float)(x * resolutionED - entry);
        return samplesED[entry + 1] * t + samplesED[entry] * (1 - t);
    }

    private static Matrix4x4 Frame(Vector3 tangent, Vector3 binormal, Vector3 point) => Matrix4x4.Create(
        new Vector4(tangent, 0), new Vector4(Vector3.Cross(binormal, tangent), 0), new Vector4(binormal, 0), new Vector4(point, 1));

    private (Vector3 Point, Vector3 Before, Vector3 After) Differences(double x)
    {
        var point = Evaluate(x);
        // At x = 0 and x = 1 this samples 0.001 beyond the range, so Evaluate must accept such
        // values.
        return (point, (point - Evaluate(x - frameDelta)) / frameDelta, (Evaluate(x + frameDelta) - point) / frameDelta);
    }

    private float[] ChordSums()
    {
        // Entry i holds the distance from the start to the end of chord i, with 0 at entry 0.
        var sums = new float[lengthSamples + 1];
        var from = Evaluate(0);
        for (var chord = 1; chord <= lengthSamples; chord++)
        {
            var to = Evaluate((double)chord / lengthSamples);
            sums[chord] = sums[chord - 1] + Vector3.Distance(from, to);
            from = to;
        }

        return sums;
    }
}

/*
 * Moves the content each real-time frame by whichever state rules: a drag, then a journey, then a
 * glide. While a drag sets the offset elsewhere, OnFrame only measures its speed, which the glide
 * spends after release. ScrollTo clears both velocity and journey first, so an old motion can't
 * pull against the new one.
 */
namespace Carvona.Engine.UI;

public sealed partial class ScrollView
{
    // Rates are per second, speeds in canvas units a second.
    private const float GlideFriction = 3;
    private const float OvershootFriction = 30;
    private const float SpringRate = 14;
    private const float SpeedTrackingRate = 20;
    private const float RestSpeed = 8;
    private const float CatchSpeed = 250;
    private const float FarthestPull = 120;

    private Vector2 velocity;
    private Vector2 lastOffset;
    private Journey? journey;

    /// <summary>
    /// Steps added during a journey build on its end, so quick wheel notches add up.
    /// </summary>
    private Vector2 Destination => journey?.To ?? Offset;

    /// <summary>Goes to an offset within the content: at once, or over some seconds, slowing down unless told to move evenly.</summary>
    public void ScrollTo(Vector2 offset, float seconds = 0, bool evenly = false)
    {
        StopMoving();
        // Journeys need positive seconds because Travel divides by them.
        if (seconds > 0 && IsLive)
            journey = new Journey(Offset, Within(offset), Time.RealElapsed, seconds, evenly);
        else
            Offset = Within(offset);
    }

    public void StopMoving() => (velocity, journey) = (Vector2.Zero, null);

    /// <summary>Stops a glide, and answers whether it was a fast one.</summary>
    internal bool Catch()
    {
        var wasFast = velocity.Length() > CatchSpeed;
        velocity = Vector2.Zero;
        return wasFast;
    }

    protected override void OnFrame()
    {
        var delta = MathF.Max(Time.RealDelta, 1e-4f);
        // The exponential is the share of the old speed kept: at 0.05 seconds, about 0.37.
        if (IsDragging)
            velocity = Vector2.Lerp((Offset - lastOffset) / delta, velocity, MathF.Exp(-SpeedTrackingRate * delta));
        else if (journey is { } underway)
            Travel(underway);
        else
            Glide(delta);
        lastOffset = Offset;
    }

    private void Travel(Journey underway)
    {
        var progress = Scalar.Clamp01((float)(Time.RealElapsed - underway.StartTime) / underway.Seconds);
        // Easing covers three quarters of the way in half the time; clamping again respects a
        // MaxOffset that changed meanwhile.
        Offset = Within(Vector2.Lerp(underway.From, underway.To, underway.Evenly ? progress : progress * (2 - progress)));
        if (progress >= 1)
            journey = null;
    }

    private void Glide(float delta)
    {
        var offset = Offset + velocity * delta;
        var overshoot = (offset - Within(offset)) * Axes;
        var isOutside = overshoot.Length() > 0.01f;
        if (velocity == Vector2.Zero && !isOutside)
            return;

        velocity *= MathF.Exp(-(isOutside ? OvershootFriction : GlideFriction) * delta);
        if (velocity.Length() < RestSpeed)
            velocity = Vector2.Zero;
        // Overshoot under half a unit snaps to the edge, since exponential decay alone would never
        // quite arrive.
        Offset = Within(offset) + (overshoot.Length() < 0.5f ? Vector2.Zero : overshoot * MathF.Exp(-SpringRate * delta));
    }

    private Vector2 Within(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private Vector2 WithResistance(Vector2 offset)
    {
        // Dragging 240 units past the edge gives a pull of 120, shown as 60; the result stays
        // below FarthestPull.
        var pull = (offset - Within(offset)) / 2;
        return Within(offset) + pull / (Vector2.One + Vector2.Abs(pull) / FarthestPull);
    }

    private readonly record struct Journey(Vector2 From, Vector2 To, double StartTime, float Seconds, bool Evenly);
}

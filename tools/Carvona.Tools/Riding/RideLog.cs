namespace Carvona.Tools;

/// <summary>Watches one attempt, to say what happened where. Places are metres from the start line.</summary>
public sealed class RideLog(PhysicalPlayer rider, Vector3 start)
{
    private const float ShortestJump = 0.25f;

    /// <summary>A rider that gets no further for this many seconds is stuck.</summary>
    private const float Patience = 14;

    private const float ProgressMetres = 1;

    private (Vector3 Position, Vector3 Velocity, float Time) takeOff;
    private (float X, float Time) progress = (rider.Rigidbody.Position.X, Time.Now);
    private Vector3 position = rider.Rigidbody.Position;
    private Vector3 velocity;
    private float pitch;
    private bool isFlying;

    /// <summary>Hears of every jump when it has ended.</summary>
    public Action<string>? Jumped { get; init; }

    /// <summary>The rider was made to fall, as a player does who makes a mistake.</summary>
    public bool HasFallen { get; set; }

    public bool IsStuck => Time.Now - progress.Time > Patience;

    public float Metres => position.X - start.X;

    private string TakeOff => FormattableString.Invariant(
        $"took off at {Place(takeOff.Position)} with {takeOff.Velocity.Length():0.0} m/s at {Heading(takeOff.Velocity):0} deg");

    public void Update()
    {
        position = rider.Rigidbody.Position;
        if (rider.IsFlying && !isFlying)
            takeOff = (position, rider.Rigidbody.Velocity, Time.Now);
        else if (isFlying && !rider.IsFlying && Time.Now - takeOff.Time >= ShortestJump)
            Jumped?.Invoke(DescribeJump());

        (isFlying, velocity, pitch) = (rider.IsFlying, rider.Rigidbody.Velocity, Landing.SlopeOf(rider.Object.Up));
        if (position.X > progress.X + ProgressMetres)
            progress = (position.X, Time.Now);
    }

    public string DescribeFailure()
    {
        var what = rider.Character is { IsAlive: false } ? "crashed" : IsStuck ? "got stuck" : "fell off";
        var how = isFlying ? TakeOff : FormattableString.Invariant($"was riding at {velocity.Length():0.0} m/s");
        return FormattableString.Invariant($"{what} at {Place(position)} by {NearestPiece()}, pitch {pitch:0} deg; {how}");
    }

    private static float Heading(Vector3 velocity) => MathF.Atan2(velocity.Y, velocity.X) * Scalar.ToDegrees;

    private string DescribeJump()
    {
        var (flight, tilt) = (position - takeOff.Position, Scalar.DeltaAngle(Landing.SlopeOf(rider.TrackNormal), pitch));
        var landing = FormattableString.Invariant($"landed {tilt:0} deg off level at {Place(position)} on {NearestPiece()}");
        return FormattableString.Invariant($"{TakeOff}, flew {flight.X:0.0} m in {Time.Now - takeOff.Time:0.00} s, {landing}");
    }

    private string Place(Vector3 point) => FormattableString.Invariant($"({point.X - start.X:0.0}, {point.Y - start.Y:0.0})");

    /// <summary>Of the pieces that are solid or deadly; the one with the smallest box where several hold the rider.</summary>
    private string NearestPiece() => Stage.FindAll<Collider>()
        .Where(collider => !collider.IsTrigger || collider.Get<HitHeadEnforcer>() is not null)
        .Where(collider => collider.Object.GetInParent<Piece>() is not null)
        .OrderBy(collider => Vector3.Distance(collider.Bounds.Expanded(ProgressMetres).ClosestPoint(position), position))
        .ThenBy(collider => collider.Bounds.Size.Length())
        .FirstOrDefault()?.Object.GetInParent<Piece>()!.Data.Source ?? "nothing";
}

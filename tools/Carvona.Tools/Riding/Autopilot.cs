namespace Carvona.Tools;

/// <summary>Rides like a good player: it sees what is on the screen, has only the arrow keys, and its presses arrive 0.15 s late.</summary>
public sealed class Autopilot(Action<Key, bool> setKey)
{
    private const float ReactionTime = 0.15f;
    private const float FullTurn = 360;

    /// <summary>A landing this far off level is not worth a correction.</summary>
    private const float CloseEnough = 9;

    /// <summary>A flip counts only past the full turn, so it is aimed this much further.</summary>
    private const float FlipOvershoot = 19;

    /// <summary>The share of the possible turning that a flip may need; the rest is kept for correcting.</summary>
    private const float FlipEffort = 0.7f;

    /// <summary>On the ground, a wheelie or a nose dive beyond this is leant against.</summary>
    private const float GroundTilt = 30;

    /// <summary>Seconds ahead for which it levels out when there is no landing to aim at.</summary>
    private const float LevellingTime = 0.4f;

    /// <summary>Metres a second above the wanted pace from which it brakes rather than coasts.</summary>
    private const float BrakingExcess = 3;

    private readonly Queue<(float Due, float Seconds, int Lean, int Drive)> pending = new(64);
    private readonly List<Bounds> pools = [];
    private PhysicalPlayer? rider;
    private float ridingTime;
    private (int Lean, int Drive) held;

    /// <summary>The rider's pitch, counted on through whole turns since the last landing.</summary>
    private float angle;

    /// <summary>The pitch just before the last landing, from which the game counts flips.</summary>
    private float flipOrigin;

    private Care? care;
    private bool wasFlying;
    private int plannedTurn;

    public Tactic Tactic { get; set; } = new();

    /// <summary>Call it before every frame of the race.</summary>
    public void Update(PhysicalPlayer current)
    {
        if (current != rider)
            TakeOver(current);

        ridingTime += Time.Delta;
        care = Tactic.CareAt(current.Rigidbody.Position.X);
        TrackPitch(current);
        var lean = !Tactic.Leans ? 0 : current.IsFlying ? LeanInAir(current) : LeanOnGround(current);
        pending.Enqueue((Time.RealNow + ReactionTime, Time.Delta, lean, Drive(current)));

        while (pending.TryPeek(out var next) && next.Due <= Time.RealNow + Time.RealDelta / 2)
            Hold(pending.Dequeue().Lean, next.Drive);
    }

    public void LetGo()
    {
        pending.Clear();
        Hold(0, drive: 0);
    }

    private void TakeOver(PhysicalPlayer current)
    {
        (rider, ridingTime, angle, flipOrigin) = (current, 0, 0, 0);
        pools.Clear();
        pools.AddRange(Stage.FindAll<SwimmingPoolForceArea>().Select(pool => pool.Get<Collider>()!.Bounds));
    }

    /// <summary>1 for the up key, -1 for the brake.</summary>
    private int Drive(PhysicalPlayer current)
    {
        var topSpeed = PhysicalPlayer.MapStat(current.Ride?.Speed ?? 1, current.StatRangeSpeed);
        var excess = current.SpeedRelativeToTrack - (care?.Pace ?? Tactic.Pace) * topSpeed;
        return ridingTime < Tactic.StartDelay ? 0 : current.IsGrounded || excess < 0 ? 1 : excess > BrakingExcess ? -1 : 0;
    }

    private void Hold(int lean, int drive)
    {
        if (drive > 0 != held.Drive > 0)
            setKey(Key.Up, drive > 0);
        if (drive < 0 != held.Drive < 0)
            setKey(Key.Down, drive < 0);
        if (lean > 0 != held.Lean > 0)
            setKey(Key.Left, lean > 0);
        if (lean < 0 != held.Lean < 0)
            setKey(Key.Right, lean < 0);

        held = (lean, drive);
    }

    private void TrackPitch(PhysicalPlayer current)
    {
        var seen = Landing.SlopeOf(current.Rigidbody.Rotation * Vector3.Up);
        if (current.IsFlying)
            angle += Scalar.DeltaAngle(angle, seen);
        else
            (flipOrigin, angle, plannedTurn) = (wasFlying ? Scalar.DeltaAngle(0, angle) : flipOrigin, seen, 0);

        wasFlying = current.IsFlying;
    }

    private int LeanOnGround(PhysicalPlayer current)
    {
        var tilt = Scalar.DeltaAngle(Landing.SlopeOf(current.TrackNormal), angle);
        return current.IsGrounded || MathF.Abs(tilt) < GroundTilt ? 0 : -MathF.Sign(tilt);
    }

    private int LeanInAir(PhysicalPlayer current)
    {
        if (current.Character is not { } character)
            return 0;

        // The rider's own lean in the air, so that the autopilot flips as the tuning says.
        var (strength, drift) = (current.LeanStrength(character), current.AngularDrift(character));
        var pitch = new Pitch(angle, current.Rigidbody.AngularVelocity.Z * Scalar.ToDegrees);
        var landing = Landing.Foresee(current.Rigidbody, pools);
        var left = landing?.Seconds ?? ReactionTime + LevellingTime;
        foreach (var press in pending)
        {
            pitch = pitch.After(press.Seconds, press.Lean * strength + drift);
            left -= press.Seconds;
        }

        if (left <= 0)
            return 0;

        var coasting = pitch.After(left, drift).Angle;
        var reach = default(Pitch).After(left, strength).Angle;
        var miss = Aim(landing, coasting, reach) - coasting;
        return MathF.Abs(miss) < CloseEnough ? 0 : MathF.Sign(miss);
    }

    /// <param name="coasting">The pitch at the landing if no further key is pressed.</param>
    /// <param name="reach">How far the keys can still change that.</param>
    private float Aim(Landing? landing, float coasting, float reach)
    {
        var slope = landing?.Slope ?? 0;
        if (plannedTurn == 0 && Tactic.Flips && care is null && landing is not null)
        {
            var easier = MathF.Abs(FlipTarget(slope, 1) - coasting) < MathF.Abs(FlipTarget(slope, -1) - coasting) ? 1 : -1;
            plannedTurn = MathF.Abs(FlipTarget(slope, easier) - coasting) < reach * FlipEffort ? easier : 0;
        }

        var isFlipInReach = plannedTurn != 0 && MathF.Abs(FlipTarget(slope, plannedTurn) - coasting) < reach + CloseEnough;
        return isFlipInReach ? FlipTarget(slope, plannedTurn) : coasting + Scalar.DeltaAngle(coasting, slope);
    }

    /// <summary>One turn on from the slope, and a little more where that is needed for the flip to count.</summary>
    private float FlipTarget(float slope, int turn) =>
        slope + turn * (FullTurn + Scalar.Clamp(turn * (flipOrigin - slope) + FlipOvershoot, 0, GroundTilt + FlipOvershoot));
}

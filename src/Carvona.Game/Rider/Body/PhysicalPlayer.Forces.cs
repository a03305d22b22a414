namespace Carvona.Game.Rider;

// Leaning, floating and driving.
public sealed partial class PhysicalPlayer
{
    private const int SphereCount = 2;

    /// <summary>The body's inertia on land, in kg m² about its own axes.</summary>
    public Vector3 inertiaTensor;

    /// <summary>The share of the speed that contact takes away per second.</summary>
    public float ContactDrag;

    /// <summary>How many times harder the body is to turn, and how much more its turning is damped, fully under water.</summary>
    public float WaterWeight;

    /// <summary>How many times weaker leaning is when fully under water.</summary>
    public float WaterLeanWeakening;

    /// <summary>Turns a floating rider upright, in radians per second squared.</summary>
    public float RightingForce = 1;

    /// <summary>In metres per second.</summary>
    public Vector2 StatRangeSpeed;

    /// <summary>In metres per second squared.</summary>
    public Vector2 StatRangeAcceleration;

    /// <summary>The lean, in degrees per second squared.</summary>
    public Vector2 StatRangeBalance;

    /// <summary>How many times the lean a rider has in the air, with no wheel and no water touching; 1 leans as on the ground.</summary>
    public float AirLeanFactor = 1;

    /// <summary>A constant lean, in degrees per second squared; negative drops the nose.</summary>
    public Vector2 StatRangeAngularDrift;

    /// <summary>Scales the buoyancy and drag of pools.</summary>
    public Vector2 StatRangeStrength;

    private bool fullySubmersed;

    private void Balance(Character character)
    {
        var depth = Submersion / SphereCount;
        ShowBubbles(depth == 1);
        Rigidbody.InertiaTensor = inertiaTensor * Scalar.Lerp(1, WaterWeight, depth);
        Rigidbody.AngularDrag = Scalar.Lerp(1, WaterWeight, depth);
        Rigidbody.CenterOfMass = Vector3.Blend(CenterOfMass.LocalPosition, CenterOfMassFloating.LocalPosition, depth);
        Rigidbody.AddTorque(Vector3.Cross(Object.Up, Vector3.Up) * RightingForce * depth, ForceKind.Acceleration);

        var drift = trackFrame.Binormal() * AngularDrift(character);
        var lean = InputController.Instance.Rotation * LeanStrength(character, depth);
        Rigidbody.AddTorque((drift + Vector3.Back * lean) * Scalar.ToRadians, ForceKind.Acceleration);
    }

    /// <summary>What a held lean turns the body by now, in degrees per second squared: weakened in water, scaled in the air.</summary>
    /// <param name="depth">The share of the wheels under water.</param>
    public float LeanStrength(Character character, float depth = 0) =>
        MathF.Pow(WaterLeanWeakening, -depth) * MapStat(character.Balance, StatRangeBalance) * (IsFlying ? AirLeanFactor : 1);

    /// <summary>The constant pull on the nose, in degrees per second squared.</summary>
    public float AngularDrift(Character character) => MapStat(character.Balance, StatRangeAngularDrift);

    private void ShowBubbles(bool isUnder)
    {
        if (isUnder == fullySubmersed)
            return;

        fullySubmersed = isUnder;
        if (isUnder)
            Effects?.EmitDiveBubbles();
        else
            Effects?.StopDiveBubbles();
    }

    /// <summary>The step of a rider that touches something.</summary>
    private void Roll(Character character, Ride ride)
    {
        RideBounce?.speed = SpeedRelativeToTrack;
        if (IsRacing)
        {
            ReportAirTimeQuest();
            Drive(ride);
        }

        var flow = trackFrame.Tangent() * waterSpeed - Rigidbody.Velocity * ContactDrag;
        Rigidbody.AddForce(flow, IsMenuPlayer ? ForceKind.VelocityChange : ForceKind.Acceleration);
        SpendStuntBoost(character);
        airbornRotation = 0;
    }

    /// <summary>The push fades out over the last few metres per second below the top speed.</summary>
    private void Drive(Ride ride)
    {
        var turbo = isSuperTurboEnabled ? SuperTurbo : 1;
        var direction = trackFrame.Tangent() * (isSuperTurboEnabled ? 1 : InputController.Instance.Movement);
        var shortfall = turbo * MapStat(ride.Speed, StatRangeSpeed) - Vector3.Dot(direction, Rigidbody.Velocity);
        if (shortfall <= 0)
            return;

        var push = turbo * (1 - MathF.Exp(-shortfall)) * MapStat(ride.Acceleration, StatRangeAcceleration);
        Rigidbody.AddForce(direction * push, ForceKind.Acceleration);
    }
}

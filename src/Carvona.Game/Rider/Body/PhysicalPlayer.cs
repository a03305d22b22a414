namespace Carvona.Game.Rider;

/// <summary>Drives, balances and steadies the rider's body against the track under it, once per physics step.</summary>
public sealed partial class PhysicalPlayer : Component
{
    private const int TopStatLevel = 20;

    /// <summary>Flames rise this fast and are blown back by this share of the rider's speed.</summary>
    private const float FlameRise = 0.5f, FlameWind = 0.25f;

    public bool IsMenuPlayer;
    public bool IsPreviewPlayer;
    [MayBeAbsent] public Character? Character;
    public GhostRecorder? Recorder;
    public RideBounce? RideBounce;
    public SphereCollider? ShieldCollider;
    public RigidBody Rigidbody = null!;
    public List<Collider> colliders = [];
    public SceneObject CenterOfMass = null!;
    public SceneObject CenterOfMassFloating = null!;

    /// <summary>Collisions entered minus collisions left.</summary>
    public int ContactPoints;

    /// <summary>The submerged fractions of the two spheres, added up by water since the last step.</summary>
    public float Submersion;

    private bool fallen;

    /// <summary>The largest x that the body has reached.</summary>
    public float FurthestDistance { get; private set; }

    public bool IsFlying => ContactPoints <= 0 && !IsGrounded && Submersion == 0;

    /// <summary>Setting it fits the colliders to the ride's size class.</summary>
    public Ride? Ride
    {
        get => field.OrNull();
        set
        {
            field = value;
            if (value is not null && RideColliderSettings.ColliderSetting_Presets.TryGetValue(value.colliderType, out var preset))
                FitColliders(preset);
        }
    }

    private bool IsRacing => !IsMenuPlayer && !IsPreviewPlayer;

    private RideEffectsManager? Effects => Ride?.EffectsManager.OrNull();

    /// <summary>The value of a stat at a level from 1 to 20, given its values at those two levels.</summary>
    public static float MapStat(int stars, Vector2 range) => Scalar.Lerp(range.X, range.Y, (stars - 1f) / (TopStatLevel - 1));

    public void Release() => Rigidbody.IsKinematic = false;

    protected override void OnCreate()
    {
        Rigidbody ??= Get<RigidBody>()!;
        Rigidbody.CenterOfMass = CenterOfMass.LocalPosition;
        Rigidbody.InertiaTensor = inertiaTensor;
        trackFrame = Object.LocalToWorld;
        if (colliders.Count == 0)
            colliders = Object.GetAll<Collider>();
    }

    protected override void OnStart()
    {
        InputController.Instance.SetTilt(GameController.PlayerData?.activeControlType.InEffect() == PlayerControlType.Tilt);
        if (LevelManager.Exists)
            LevelManager.Instance.PhysicalPlayer = this;
    }

    protected override void OnPhysicsStep()
    {
        Shader.Globals.Set(CarvonaHash.SHADER_UNIVERSALFLAME, new Vector4(Vector3.Up * FlameRise - Rigidbody.Velocity * FlameWind, 0));
        if (Character.OrNull() is not { IsAlive: true } character || Ride is not { } ride)
            return;

        if (IsMenuPlayer)
            Release();

        UpdateTrackFrame();
        Balance(character);
        if (IsFlying && !IsPreviewPlayer)
            Fly(character);
        else
            Roll(character, ride);

        if (IsRacing)
            ScoreAirTime();

        ListenForPowerup();
        if (IsRacing)
            ReportPosition();

        Stabilize();
        Submersion = 0;
        FurthestDistance = MathF.Max(FurthestDistance, Rigidbody.Position.X);
    }

    private void FitColliders(RideColliderSettings preset)
    {
        foreach (var capsule in colliders.OfType<CapsuleCollider>())
            (capsule.Height, capsule.Radius) = (preset.capsuleHeight, preset.capsuleRadius);

        foreach (var sphere in colliders.OfType<SphereCollider>())
        {
            sphere.Center = sphere.Center with { X = preset.sphereOffset * Scalar.Sign(sphere.Center.X) };
            sphere.Radius = preset.sphereRadius;
        }
    }

    private void ReportPosition()
    {
        if (!TrackManager.Exists || !LevelManager.Exists)
            return;

        var (tracks, position) = (TrackManager.Instance, Object.Position);
        if (GameController.Instance.GameMode == GameMode.DailyChallenge)
            tracks.EndlessUpdate(position);
        else if (GameController.Instance.GameMode == GameMode.DailyScoreChallenge)
            tracks.TimeTrialUpdate(position);

        if (!fallen && !tracks.CheckPlayerInsideBounds(position))
            fallen = LevelManager.Instance.OnGameOver(GameOverReason.BelowLevel);
    }
}

/*
 * Holds a character's stats and references, and turns it from a seated, animated figure into a
 * ragdoll. Init takes the skin from a description and the stats from the save. Creation hooks the
 * seating code to the animator, and each enabling restarts the seating through InitIK. OnHitHead
 * ends the ride: it releases the ragdoll with the ride's motion, lets it collide with the ride,
 * then, if there is a level, moves the camera and reports the game over.
 */
namespace Carvona.Game.Rider;

/// <summary>The figure on a ride: its stats, its seat, and its fall as a ragdoll.</summary>
public sealed partial class Character : Component
{
    private const float DeathCameraFade = 0.5f;

    public IPlayer? Player;
    public RideIKController? RideIK;
    public SkinnedMeshRenderer Skin = null!;
    public SceneObject? ShieldObject;
    public Camera? FollowingCamera;
    public Animator animator = null!;
    public string? crashSound;

    /// <summary>The ragdoll's bodies. Only the first collides while the character is alive.</summary>
    public RigidBody[] Limbs = [];

    /// <summary>Left foot, right foot, left hand, right hand; a missing one is left as the pose has it.</summary>
    public SceneObject?[] IKAnchors = new SceneObject?[RideIKController.GoalCount];

    public int Balance = 1;
    public int Boost = 1;
    public int MaxBoostChain = 1;
    public int MultiplierCap = 1;
    public bool IsAlive = true;
    public bool IsInvincible;

    public CharacterScriptable? CharData { get; private set; }

    public void Init(CharacterScriptable characterData)
    {
        CharData = characterData;
        Skin.Materials = characterData.Materials;
        ManuallyUpdateStats(characterData.Name);
    }

    /// <param name="characterIdentifier">Empty for the character that the player has selected.</param>
    public void ManuallyUpdateStats(string? characterIdentifier)
    {
        // Without a save the stats keep the values they have, 1 each at first.
        if (GameController.PlayerData is not { } save)
            return;

        var identifier = string.IsNullOrEmpty(characterIdentifier)
            ? save.CharacterSkinSelections.GetSelectedIdentifier() : characterIdentifier;
        var boost = save.CharacterUnlocks.GetBoostRecord(identifier);
        Balance = save.CharacterUnlocks.GetBalanceRecord(identifier).balance;
        MultiplierCap = save.CharacterUnlocks.GetSpecialRecord(identifier).special;
        Boost = boost.boost;
        MaxBoostChain = boost.boostChain;
    }

    public void OnHitHead()
    {
        var level = LevelManager.Exists ? LevelManager.Instance : null;
        // BecomeRagdoll clears IsAlive, so further strikes during the same fall stop here.
        if (IsInvincible || Player is null || !IsAlive || level?.GameState == GameState.Paused)
            return;

        Sound.Play(crashSound);
        BecomeRagdoll(Player.Rigidbody);
        Player.SetCollisionBetweenCharacterAndRide(true);
        PhysicsWorld.SetLayersCollide(CarvonaHash.LAYER_RIDE, CarvonaHash.LAYER_CHARACTER, true);
        if (level is null)
            return;

        if (FollowingCamera.Exists())
            level.MainCamera.OrNull()?.SetCamera(FollowingCamera, DeathCameraFade, MainCamera.Blender.FadeCurve.EaseOut);

        // A strike in any other state still drops the ragdoll but reports no game over.
        if (level.GameState == GameState.Playing)
            level.OnGameOver(GameOverReason.HitHead);
    }

    protected override void OnCreate()
    {
        animator ??= Get<Animator>()!;
        animator.PlacingLimbs += PlaceOnRide;
        foreach (var limb in Limbs.Skip(1))
            limb.DetectCollisions = false;
    }

    protected override void OnEnable() => InitIK();

    private void BecomeRagdoll(RigidBody? carrier)
    {
        // The figure leaves the ride's hierarchy where it stands, so the ride no longer drags it
        // along.
        Object.SetParent(null, keepWorldPose: true);
        foreach (var limb in Limbs)
        {
            limb.IsKinematic = false;
            limb.DetectCollisions = true;
            if (!carrier.Exists())
                continue;

            // The speed is taken at each limb's own place, so a spinning ride throws its limbs
            // according to where they sit.
            limb.Velocity = carrier.VelocityAt(limb.Object.Position);
            limb.AngularVelocity = carrier.AngularVelocity;
        }

        // The animator would otherwise go on posing bones that the physics now moves.
        animator.Enabled = false;
        IsAlive = false;
    }
}

/*
 * Assembles a rider from a character and a ride and connects both to PhysicalPlayer. InitByIds
 * starts the loads, and their callbacks reach InitializeCharacter and Init, which can also be
 * called directly. Each installs its own half and then calls Wire, which joins the two as soon as
 * both exist, so the order of arrival does not matter. Cleanup takes the whole rig down.
 */
namespace Carvona.Game.Rider;

/// <summary>The root of a rider. It loads a character and a ride, and wires them to the body and to each other.</summary>
public sealed partial class Player : Component, IPlayer
{
    public SceneObject rideContainer = null!;
    public PhysicalPlayer PhysicalPlayer = null!;
    [MayBeAbsent] public RideBounce? RideBounce;

    /// <summary>The rig that was created last.</summary>
    public static Player? PlayerReference { get; private set; }

    public SceneObject characterContainer { get; set; } = null!;
    public SpringDynamics SpringDynamics { get; set; } = null!;
    public bool IsMenuPlayer { get; set; }
    /// <summary>
    /// OrNull makes a destroyed character read as null, which the ??= in InstallCharacter relies on
    /// after DestroyNow.
    /// </summary>
    public Character? CharInstance { get => field.OrNull(); private set; }
    public Ride? RideInstance { get => field.OrNull(); private set; }

    public RigidBody Rigidbody => PhysicalPlayer.Rigidbody;
    public bool IsFullyInitialized => CharInstance is not null && RideInstance is not null;
    public bool IsInvincible => CharInstance is { IsInvincible: true };

    public void ResetPlayerReference() => PlayerReference = this;

    /// <summary>An empty identifier leaves that half as it is. The two loads end in any order.</summary>
    public void InitByIds(string? characterIdentifier, string? rideIdentifier)
    {
        if (!string.IsNullOrEmpty(characterIdentifier))
        {
            Load<CharacterScriptable>(Constants.C_PATH_PLAYER_CHARACTERS, characterIdentifier, Constants.C_FALLBACK_CHARACTER_ID,
                (character, _) => InitializeCharacter(character));
        }

        if (!string.IsNullOrEmpty(rideIdentifier))
            Load<Template>(Constants.C_PATH_PLAYER_RIDES, rideIdentifier, Constants.C_FALLBACK_RIDE_ID, Init);
    }

    /// <summary>
    /// A null template keeps the present ride but still wires the rig again.
    /// </summary>
    public void Init(Template? rideTemplate, string? rideIdentifier)
    {
        if (rideTemplate is not null)
            InstallRide(rideTemplate, rideIdentifier ?? "");

        Wire();
    }

    public void InitializeCharacter(CharacterScriptable? characterData)
    {
        if (characterData is not null)
            InstallCharacter(characterData);

        Wire();
    }

    public void SetShieldEnabled(bool enabled)
    {
        // Character, shield model and shield collider switch together; whichever is absent is
        // skipped.
        CharInstance?.IsInvincible = enabled;
        CharInstance?.ShieldObject?.SetActive(enabled);
        PhysicalPlayer.ShieldCollider?.Object.SetActive(enabled);
    }

    /// <summary>This switches the two layers, and so holds for every rider.</summary>
    public void SetCollisionBetweenCharacterAndRide(bool enabled)
    {
        PhysicsWorld.SetLayersCollide(CarvonaHash.LAYER_RIDE, CarvonaHash.LAYER_CHARACTER, enabled);
        // The wreck collider follows the same flag, so it is on only while rider and ride may
        // collide.
        RideInstance.OrNull()?.WreckCollider?.Enabled = enabled;
    }

    /// <summary>Destroys the rig, and with it a character that has been thrown off.</summary>
    public void Cleanup()
    {
        // The layer setting outlives this rig, so it is put back before the objects go, while
        // RideInstance can still be reached.
        SetCollisionBetweenCharacterAndRide(false);
        RideInstance?.Object.Destroy();
        // Destroyed by itself because a thrown-off character may no longer be a child of this
        // object.
        CharInstance?.Object.Destroy();
        Object.Destroy();
    }

    protected override void OnCreate() => ResetPlayerReference();

    /// <summary>
    /// The |= keeps a flag that was set before the start, even in a scene that is not a menu.
    /// </summary>
    protected override void OnStart() => IsMenuPlayer |= Stage.Active.Name is Constants.C_SCENE_MAINMENU or Constants.C_SCENE_LAUNCHSCENE;

    /// <summary>What is missing is replaced, once, by what the sheet's setting names.</summary>
    private void Load<T>(string folder, string identifier, string? fallbackSetting, Action<T?, string> install) where T : class =>
        ResourceLoader.Instance.Load(folder + identifier, loaded =>
        {
            // A load can end after the rig is gone; installing then would build objects that have
            // no owner.
            if (IsDestroyed)
                return;

            // The second attempt passes null as its setting, so the recursion ends there. If that
            // fails too, install receives null and the present half stays. After a fallback,
            // install gets the fallback's identifier, not the one asked for.
            if (loaded is T || fallbackSetting is null)
                install(loaded as T, identifier);
            else
                Load(folder, GameController.DataSheet?.Settings.Get(fallbackSetting) ?? "", null, install);
        });

    private void InstallCharacter(CharacterScriptable data)
    {
        // A character built from the same template is kept and only initialized with the new data;
        // another template forces a rebuild. DestroyNow takes effect in time for the ??= that
        // follows.
        if (CharInstance is { } installed && installed.CharData?.Template != data.Template)
            installed.Object.DestroyNow();

        CharInstance ??= data.Template.Build();
        CharInstance.Init(data);
        CharInstance.Object.Parent = characterContainer;
        PhysicalPlayer.Character = CharInstance;
    }

    private void InstallRide(Template template, string identifier)
    {
        // Unlike a character, a ride is replaced even when the template is the same. The template
        // must carry a Ride at its root.
        RideInstance?.Object.DestroyNow();
        var ride = template.Instantiate(rideContainer).Get<Ride>()!;
        // Also stores the identifier, which RecalculateFOV needs when Wire runs. An empty one
        // takes the levels of the selected ride and leaves the menu at its default field of view.
        ride.UpdateStats(identifier);
        RideInstance = PhysicalPlayer.Ride = ride;
        RideBounce?.Enabled = ride.IsBouncing;
        if (!PreviewCameraBehaviour)
            HandOverCamera(ride);
    }

    private void Wire()
    {
        // After the first of two loads one half is still null, and this block waits for the second
        // call. It runs again whenever either half is replaced, so that the character never keeps
        // the RideIK of an old ride.
        if (CharInstance is { } character && RideInstance is { } ride)
        {
            character.RideIK = ride.Get<RideIKController>();
            character.Player = this;
            if (IsMenuPlayer)
            {
                ride.FollowingCamera?.Object.SetActive(false);
                character.FollowingCamera?.Object.SetActive(false);
            }

            // Comes after RideIK and Player are assigned, so that the character is set up against
            // the new ride.
            character.InitIK();
        }

        RecalculateFOV();
        // A newly installed ride brings its own wreck collider, so the switch is applied again
        // after each installation.
        SetCollisionBetweenCharacterAndRide(false);
    }
}

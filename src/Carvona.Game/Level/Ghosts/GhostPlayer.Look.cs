/*
 * Builds the ghost's character and ride, gives them the ghost shader and fades them near the
 * rider. BuildRider loads both assets, installs them without collisions, joins them through the
 * ride's IK, and sets IsFullyInitialized last. MakeGhostly gathers the materials on the way, and
 * Fade later writes one shared alpha to them. Whether the ghost is observed decides the cameras,
 * the layers and whether it fades.
 */
namespace Carvona.Game.Level;

public sealed partial class GhostPlayer
{
    public SceneObject rideContainer = null!;
    public Shader ghostShader = null!;

    /// <summary>Lets a ghost that is watched alone break props.</summary>
    public Collider destructibleCollider = null!;

    private readonly List<Material> ghostMaterials = [];
    /// <summary>
    /// Lies outside the 0.5 to 1 that Fade produces, so its first call always writes.
    /// </summary>
    private float lastSetAlpha = -1f;

    public Character? CharInstance { get; private set; }

    public Ride? RideInstance { get; private set; }

    /// <summary>The identifier comes from another player, and takes the fallback unless it names something that the game ships.</summary>
    private static (T? Asset, string Id) LoadKnown<T>(string folder, string id, string fallbackSetting) where T : class
    {
        // The identifier returned is that of the asset actually loaded, because BuildRider uses it
        // to ask whether the ghost shader fits.
        if (CVResources.Load<T>(ResourceType.IP_SPECIFIC, folder + id) is { } asset)
            return (asset, id);

        var fallback = Sheet.Settings.Get(fallbackSetting) ?? "";
        return (CVResources.Load<T>(ResourceType.IP_SPECIFIC, folder + fallback), fallback);
    }

    private IEnumerator<Wait> BuildRider(string characterId, string rideId)
    {
        (var character, characterId) = LoadKnown<CharacterScriptable>(
            Constants.C_PATH_PLAYER_CHARACTERS, characterId, Constants.C_FALLBACK_CHARACTER_ID);
        yield return Wait.Frame;
        (var ride, rideId) = LoadKnown<Template>(Constants.C_PATH_PLAYER_RIDES, rideId, Constants.C_FALLBACK_RIDE_ID);
        // Even the fallback may fail to load, and then nothing has been built yet that would need
        // removing.
        if (character is null || ride is null)
        {
            GiveUp("The ghost's character or ride could not be loaded.");
            yield break;
        }

        CharInstance = character.Template.Build();
        CharInstance.Init(character);
        Install(CharInstance, characterContainer);
        RideInstance = Install(ride.Build().Get<Ride>()!, rideContainer);
        yield return Wait.Frame;

        // The character needs its ride's controller before its IK is initialised, so both parts
        // must exist by now.
        CharInstance.RideIK = RideInstance.Get<RideIKController>();
        CharInstance.InitIK();
        if (Sheet.Characters.IsCompatibleWithGhostShader(characterId))
            MakeGhostly(CharInstance.Object);
        if (Sheet.Rides.IsCompatibleWithGhostShader(rideId))
            MakeGhostly(RideInstance.Object);
        TakeRole(RideInstance, CharInstance);
        IsFullyInitialized = true;
    }

    /// <summary>A ghost cannot crash, so its parts never collide.</summary>
    private static T Install<T>(T part, SceneObject container) where T : Component
    {
        part.Object.Parent = container;
        part.Enabled = false;
        // Inactive children are included, or a part that is activated later would bring a live
        // collider with it.
        foreach (var collider in part.Object.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        return part;
    }

    private void TakeRole(Ride ride, Character character)
    {
        destructibleCollider.Enabled = IsObservingGhost;
        character.FollowingCamera?.Object.SetActive(false);
        ride.FollowingCamera?.Object.SetActive(IsObservingGhost);
        if (IsObservingGhost)
        {
            Run.MainCamera.OrNull()?.SetCamera(ride.FollowingCamera, 0f, MainCamera.Blender.FadeCurve.Smooth);
            return;
        }

        Object.SetLayerOfTree(Layers.Named("Ghost"));
        // Set after the whole tree, which would otherwise overwrite this layer if the trigger's
        // collider belongs to it.
        ghostPlayerTrigger.SetLayer(Layers.Named("Obstacle"));
    }

    private void MakeGhostly(SceneObject part)
    {
        var materials = part.GetAllInChildren<Renderer>().Where(renderer => renderer is MeshRenderer or SkinnedMeshRenderer)
            .SelectMany(renderer => renderer.OwnMaterials());
        // Materials whose name starts with "NULL" keep their own shader and, being left out of the
        // list, do not fade.
        foreach (var material in materials.Where(material => !material.Name.StartsWith("NULL", StringComparison.Ordinal)))
        {
            material.Shader = ghostShader;
            ghostMaterials.Add(material);
        }
    }

    /// <summary>Half fades away where it overlaps the rider, so as not to hide it.</summary>
    private void Fade()
    {
        var distanceSquared = Run.PhysicalPlayer.OrNull() is { } rider ? Vector3.DistanceSquared(rider.Object.Position, Object.Position) : 0f;
        // The overlap weakens with the square of the distance: at 0 metres alpha is 0.5, at 1
        // metre 0.75 and at 2 metres about 0.97. Without a rider the distance counts as 0, which
        // gives 0.5.
        var alpha = IsObservingGhost || didFinishGhost ? 1f : 1f - 0.5f * MathF.Pow(2f, -distanceSquared);
        // Skipping is sound because OnFrame calls Fade only after the materials are gathered; one
        // added later would miss the current alpha until it changes.
        if (alpha == lastSetAlpha)
            return;

        lastSetAlpha = alpha;
        foreach (var material in ghostMaterials)
            material.Set(CarvonaHash.SHADER_GHOST_FADE, alpha);
    }
}

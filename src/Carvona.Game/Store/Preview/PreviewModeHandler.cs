/*
 * Runs the stage on which riders show off a pack's characters and rides. LoadPackData reads the
 * pack, Show swaps the menu's set and player for the stage, and Hide swaps them back and empties
 * the line-up, so a pack must be loaded anew before the next Show. While the stage is up, OnFrame
 * counts the time between spawns and SpawnNextRider reuses the riders in turn, dressing each from
 * the line-up and putting it at a start point. The camera's rig and the time scale that Show
 * replaces are kept in fields, from which Hide restores them.
 */
namespace Carvona.Game.Store;

public sealed class PreviewPlayerObject
{
    public SceneObject? extraPreviewPlayerObj;
    public Player? playerObj;
}

/// <summary>The stage behind a pack's preview: its riders drift past a circling camera, or come down a ramp in slow motion.</summary>
public sealed class PreviewModeHandler : SingleSceneSingleton<PreviewModeHandler>
{
    public List<PreviewPlayerObject> previewPlayerInstances = [];
    public Player menuPlayer = null!;
    public Template<Player> playerTemplate = null!;

    /// <summary>The menu's own set and camera rig, which are switched off while the stage is up.</summary>
    public SceneObject mainCameraContainer = null!;

    /// <summary>It does all the drawing: the two cameras of the stage only lend it their place and field of view.</summary>
    public Camera menuCamera = null!;
    public Camera previewCamera = null!;
    public SceneObject cameraRotationPivot = null!;
    public float secondsUntilNextSpawn = 4;

    /// <summary>In degrees per second.</summary>
    public float cameraSpeed = 1;
    public SceneObject CenterPoint = null!;
    public SceneObject beginPoint = null!;
    public List<SceneObject> normalModeObjects = [];
    public List<SceneObject> rampmodeCollectionObjects = [];
    public Camera rampCamera = null!;
    public SceneObject spawnpointForRampMode = null!;
    public SceneObject secondSpawnpointForRampMode = null!;
    public float rampTiming = 2.5f;
    public int numberOfItemsInABatch = 10;
    public float newTimeScale = 0.75f;

    private readonly PreviewLineUp lineUp = new();
    /// <summary>
    /// Taken in OnCreate and written back by Hide, which undoes the circling; viewpointStart does
    /// the same for drags.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) pivotStart;
    private (Vector3 Preview, Vector3 Ramp) viewpointStart;
    private (SceneObject? Rig, float FieldOfView) menuView;
    private SceneObject? lastSpawnPoint;
    private bool isShowing;
    private bool isInRampMode;
    private int selectedPreviewPlayerIndex;
    private float currentTransitionCooldown;
    private float oldTimeScale;

    public static bool IsShowingPreviewScreen => Exists && Instance.isShowing;

    /// <summary>The camera whose place the view takes now, which a drag on the screen moves.</summary>
    public Camera Viewpoint => isInRampMode ? rampCamera : previewCamera;

    private float SpawnInterval => isInRampMode ? rampTiming : secondsUntilNextSpawn;

    public void LoadPackData(DataIAPPack pack) => lineUp.Read(pack, numberOfItemsInABatch);

    public int GetNumberOfCharactersInPack() => lineUp.Characters.CountInPack;

    public int GetNumberOfRidesInPack() => lineUp.Rides.CountInPack;

    public int GetNumberOfDiamondsInPack() => lineUp.Diamonds;

    public void Show(bool rampMode)
    {
        // A second Show would overwrite menuView and oldTimeScale with the stage's own values, and
        // Hide could no longer restore the menu's.
        if (isShowing)
            return;

        (isShowing, isInRampMode, selectedPreviewPlayerIndex) = (true, rampMode, 0);
        // Starts at the full interval, so the first rider comes as soon as the line-up has loaded,
        // not 4 seconds later.
        currentTransitionCooldown = SpawnInterval;
        lineUp.Load();
        // CreateRider reads isInRampMode, so the mode must be set by now.
        previewPlayerInstances.ForEach(CreateRider);
        menuPlayer.Object.SetActive(false);
        normalModeObjects.ForEach(scenery => scenery.SetActive(!rampMode));
        rampmodeCollectionObjects.ForEach(scenery => scenery.SetActive(rampMode));
        if (rampMode)
        {
            oldTimeScale = TimeScale.Of(TimeFactor.Preview);
            TimeScale.Set(TimeFactor.Preview, newTimeScale, this);
        }

        Object.SetActive(true);
        Camera viewpoint = rampMode ? rampCamera : previewCamera;
        menuView = MountCamera(viewpoint.Object, viewpoint.FieldOfView);
        mainCameraContainer.SetActive(false);
        PackHighlightEffect.SetHighlightEffect(false);
    }

    public void Hide()
    {
        if (!isShowing)
            return;

        isShowing = false;
        menuPlayer.ResetPlayerReference();
        (cameraRotationPivot.LocalPosition, cameraRotationPivot.LocalRotation) = pivotStart;
        (previewCamera.Object.LocalPosition, rampCamera.Object.LocalPosition) = viewpointStart;
        previewPlayerInstances.ForEach(DestroyRider);
        menuPlayer.Object.SetActive(true);
        mainCameraContainer.SetActive(true);
        MountCamera(menuView.Rig, menuView.FieldOfView);
        lineUp.Clear();
        // Outside ramp mode oldTimeScale was not read for this showing and may still be 0.
        if (isInRampMode)
            TimeScale.Set(TimeFactor.Preview, oldTimeScale, this);
        Object.SetActive(false);
        PackHighlightEffect.SetHighlightEffect(true);
    }

    protected override void OnCreate()
    {
        SetInstance(this);
        pivotStart = (cameraRotationPivot.LocalPosition, cameraRotationPivot.LocalRotation);
        viewpointStart = (previewCamera.Object.LocalPosition, rampCamera.Object.LocalPosition);
        Object.SetActive(false);
    }

    /// <summary>A stage that goes with its scene takes its slow motion along.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isShowing && isInRampMode)
            TimeScale.Set(TimeFactor.Preview, oldTimeScale, this);
    }

    protected override void OnFrame()
    {
        // The time runs on while assets load, so a batch that comes late is shown at once.
        currentTransitionCooldown += Time.Delta;
        if (!isShowing || currentTransitionCooldown <= SpawnInterval || !lineUp.HasLoaded)
            return;
        currentTransitionCooldown = 0;
        SpawnNextRider();
    }

    protected override void OnLateFrame()
    {
        // At the default of 1 degree per second a full circle takes 360 seconds. In ramp mode the
        // pivot stays put.
        if (isShowing && !isInRampMode)
            cameraRotationPivot.RotateAround(CenterPoint.Position, Vector3.Up, cameraSpeed * Time.Delta);
    }

    private static void DestroyRider(PreviewPlayerObject slot)
    {
        slot.playerObj?.Cleanup();
        slot.playerObj = null;
        slot.extraPreviewPlayerObj?.SetActive(false);
    }

    private void CreateRider(PreviewPlayerObject slot)
    {
        if (slot.extraPreviewPlayerObj is not { } host)
            return;
        host.SetActive(true);
        slot.playerObj = playerTemplate.Instantiate(host);
        // In ramp mode the riders are left to physics, which carries them down; otherwise they are
        // kinematic, and forces do not move them.
        slot.playerObj.PhysicalPlayer.IsMenuPlayer = slot.playerObj.Rigidbody.IsKinematic = !isInRampMode;
    }

    /// <returns>Where the camera was.</returns>
    private (SceneObject? Rig, float FieldOfView) MountCamera(SceneObject? rig, float fieldOfView)
    {
        // The old rig and field of view must be read before they are overwritten; Show keeps them
        // in menuView for Hide.
        var before = (menuCamera.Object.Parent, menuCamera.FieldOfView);
        (menuCamera.Object.Parent, menuCamera.FieldOfView) = (rig, fieldOfView);
        (menuCamera.Object.LocalPosition, menuCamera.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return before;
    }

    private void SpawnNextRider()
    {
        // Slots without a rider are dropped, so the index runs over real riders only. With three
        // of them the order is 1, 2, 0 and round again.
        var riders = previewPlayerInstances.Select(slot => slot.playerObj).OfType<Player>().ToList();
        if (riders.Count == 0)
            return;

        selectedPreviewPlayerIndex = (selectedPreviewPlayerIndex + 1) % riders.Count;
        var rider = riders[selectedPreviewPlayerIndex];
        lineUp.DressNext(rider);
        // In ramp mode the two points alternate. A last point that is neither of them, such as
        // null at first, leads to the second.
        lastSpawnPoint = !isInRampMode ? beginPoint
            : lastSpawnPoint == secondSpawnpointForRampMode ? spawnpointForRampMode : secondSpawnpointForRampMode;

        var body = rider.Rigidbody;
        (body.Position, body.Rotation) = (lastSpawnPoint.Position, lastSpawnPoint.Rotation);
        // The rider is reused, so the speed from its last run has to go, or it would carry on from
        // the start point.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}

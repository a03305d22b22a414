/*
 * Handles one collectable from touch to reset. A collider entering the trigger leads to OnPickup,
 * which plays the effect and sound, reports to the level unless the game is only observed, and
 * hides the pickup. ResetComponent brings it back for another run, except for a diamond that the
 * save already lists as collected.
 */
namespace Carvona.Game.Rider;

/// <summary>Something the rider collects. Pickups collected in quick succession climb a scale together.</summary>
public class Pickup : ResettableComponent, ITriggerListener
{
    private const int DiamondTutorialStep = 15;

    /// <summary>
    /// Shared by all pickups, so different kinds collected in a row climb one common ladder.
    /// </summary>
    private static readonly PitchLadder Pitch = new();

    public string pickupIdentifier = "";
    public ParticleEmitter? PickupEffect;
    [MayBeAbsent] public Collider? colliderComponent;
    public SceneObject? meshParentObj;
    public string pickupAudioIdentifier = "";

    /// <summary>In cents, as is <see cref="scale"/>.</summary>
    public int pitchOffset;
    public List<int> scale = [];

    /// <summary>The longest gap between two pickups, in seconds, that still climbs the scale.</summary>
    public float timeout;

    private bool IsDiamond => pickupIdentifier == Constants.C_PICKUP_DIAMOND;

    /// <summary>
    /// Only a diamond can be owned, and it is looked up by the selected level; the editor and
    /// observed games always show it.
    /// </summary>
    private bool IsAlreadyOwned => IsDiamond && !TrackManager.InLevelEditor
        && !GameController.Instance.IsObserving && GameController.PlayerData is { } player
        && player.LevelScores.GetDiamondCollectedById(player.selectedLevelIndex);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Default)
            OnPickup();
    }

    public virtual void OnPickup()
    {
        PickupEffect?.Play();
        PlaySound();
        if (!GameController.Instance.IsObserving)
            Report();
        // Only collider and mesh are switched off; the object itself stays active.
        SetPresent(false);
    }

    public override void ResetComponent()
    {
        // A diamond saved as collected during this run therefore stays hidden after the reset.
        if (IsAlreadyOwned)
            return;

        Object.SetActive(true);
        SetPresent(true);
    }

    protected override void OnCreate()
    {
        colliderComponent ??= Object.Get<SphereCollider>();
        if (IsAlreadyOwned)
            Object.SetActive(false);
    }

    private void Report()
    {
        LevelManager.Instance.OnItemPickedUp(pickupIdentifier);
        if (IsDiamond && Tutorial.Step == DiamondTutorialStep)
            Tutorial.Instance.ShowStep("step_16", DiamondTutorialStep + 1);
    }

    private void SetPresent(bool isPresent)
    {
        colliderComponent?.Enabled = isPresent;
        meshParentObj?.SetActive(isPresent);
    }

    private void PlaySound()
    {
        // The sound must already be playing to be given a pitch; without a scale it keeps its own,
        // and the ladder does not move.
        if (pickupAudioIdentifier.Length == 0 || Sound.Play(pickupAudioIdentifier) is not { } sound || scale.Count == 0)
            return;

        sound.Pitch = Pitch.Climb(scale, pitchOffset, timeout);
    }
}

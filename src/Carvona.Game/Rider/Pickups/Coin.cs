namespace Carvona.Game.Rider;

/// <summary>Changes a coin's look while the coin doubler is active.</summary>
public sealed class Coin : Component
{
    public MeshRenderer meshRenderer = null!;
    public Material coinNormal = null!;
    public Material coinDoubled = null!;
    public ParticleEmitter? pickupEffectDoubled;
    public Pickup pickupScript = null!;

    private ParticleEmitter? ownEffect;
    private bool isSubscribed;

    public void OnCoinMaterialRefresh(bool enableDoubledEffect)
    {
        meshRenderer.Material = enableDoubledEffect ? coinDoubled : coinNormal;
        pickupScript.PickupEffect = enableDoubledEffect ? pickupEffectDoubled : ownEffect;
    }

    protected override void OnCreate()
    {
        pickupScript ??= Object.Get<Pickup>()!;
        ownEffect = pickupScript.PickupEffect;
    }

    protected override void OnEnable()
    {
        if (isSubscribed || !LevelManager.Exists)
            return;

        LevelManager.Instance.onCoinMaterialsUpdate += OnCoinMaterialRefresh;
        isSubscribed = true;
    }

    // The tracks of a daily race wait switched off, and their coins must still hear of the doubler.
    protected override void OnDisable()
    {
        if (!isSubscribed || !LevelManager.Exists || TrackManager.InDailyMode)
            return;

        LevelManager.Instance.onCoinMaterialsUpdate -= OnCoinMaterialRefresh;
        isSubscribed = false;
    }
}

/*
 * Fades a ring in and out through one value, Animation, which sets both the mesh's visibility and
 * its shape. Setting Visible starts a Blend towards 1 or 0, and the particles start or stop with
 * it.
 */
namespace Carvona.Game.Menus;

/// <summary>The ring round a level that is open but not yet finished. It comes down as a thin column and spreads out.</summary>
public sealed class GlowRingAnimation : Component
{
    public MeshRenderer meshRenderer = null!;
    public ParticleEmitter ParticleSystem = null!;

    /// <summary>Both are seconds.</summary>
    public float RevealSpeed;
    public float HideSpeed;

    private Routine? running;

    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // While the object is not live only the wish is kept; OnEnable animates it later.
            if (IsLive)
                Animate();
        }
    }

    /// <summary>From 0, hidden, to 1.</summary>
    public float Animation
    {
        get;
        set
        {
            field = value;
            meshRenderer.Enabled = value > 0;
            // Fast at first, then slowing: 0.5 gives a width of 0.75 and a height of 1.33. At 0
            // the height would be a division by zero, so the scale is left alone.
            float spread = 1 - (1 - value) * (1 - value);
            if (value > 0)
                meshRenderer.Object.LocalScale = new Vector3(spread, 1 / spread, spread);
        }
    }

    protected override void OnEnable() => Animate();

    private void Animate()
    {
        running?.Stop();
        running = StartRoutine(Visible ? Blend(1, RevealSpeed) : Blend(0, HideSpeed));
        if (Visible)
            ParticleSystem.Play();
        else
            ParticleSystem.Stop();
    }

    private IEnumerator<Wait> Blend(float goal, float seconds)
    {
        // Starts from the present value, so that a reversal halfway does not jump.
        float start = Animation;
        for (float elapsed = 0; elapsed < seconds && start != goal; elapsed += Time.Delta)
        {
            Animation = Scalar.Lerp(start, goal, elapsed / seconds);
            yield return Wait.Frame;
        }
        Animation = goal;
    }
}

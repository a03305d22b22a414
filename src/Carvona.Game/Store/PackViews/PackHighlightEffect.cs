namespace Carvona.Game.Store;

/// <summary>The shine on a pack. One switch turns all of them off while another screen covers them.</summary>
public sealed class PackHighlightEffect : Component
{
    private static readonly PerRun<bool> shouldHighlight = new(() => false);

    public SceneObject objectHighlightEffect = null!;

    private bool prevHighlighEffect;

    public static void SetHighlightEffect(bool enabled) => shouldHighlight.Value = enabled;

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => objectHighlightEffect.SetActive(false);

    protected override void OnFrame()
    {
        if (shouldHighlight.Value != prevHighlighEffect)
            Apply();
    }

    private void Apply()
    {
        prevHighlighEffect = shouldHighlight.Value;
        objectHighlightEffect.SetActive(prevHighlighEffect);
    }
}

namespace Carvona.Game.UI;

/// <summary>Shows and hides its object with a short fade of the object's canvas group, in real time.</summary>
public sealed class CanvasGroupUtil : Component
{
    private const float fadeDuration = 0.1f;

    private bool isSwitchingAlphaState;
    private float startAlpha;
    private float targetAlpha;
    private float startFadeTime;

    private CanvasGroup canvasGroup => field ??= Object.GetOrAdd<CanvasGroup>();

    public void Show()
    {
        FadeTo(1);
        Object.SetActive(true);
    }

    public void Hide()
    {
        FadeTo(0);
        canvasGroup.BlocksRaycasts = false;
    }

    protected override void OnFrame()
    {
        if (!isSwitchingAlphaState)
            return;

        float progress = Scalar.Clamp01((Time.RealNow - startFadeTime) / fadeDuration);
        isSwitchingAlphaState = progress < 1;
        canvasGroup.Alpha = Scalar.Lerp(startAlpha, targetAlpha, progress);

        // Also in the last frame, which is the only one when frames are slow.
        if (targetAlpha > 0)
            canvasGroup.BlocksRaycasts = true;
        else if (!isSwitchingAlphaState)
            Object.SetActive(false);
    }

    private void FadeTo(float alpha)
    {
        isSwitchingAlphaState = true;
        startAlpha = canvasGroup.Alpha;
        targetAlpha = alpha;
        startFadeTime = Time.RealNow;
    }
}

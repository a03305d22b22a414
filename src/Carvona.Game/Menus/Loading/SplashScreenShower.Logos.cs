/*
 * Shows the logos in turn, each with a wait, a fade in, a hold and a fade out. UpdateShowLogo
 * makes one transition a call, and Enter records the new state with its wait, which the caller
 * must let run out before calling again. TakeNextLogo moves the index on and ends the series at
 * SplashScreenFadedOut.
 */
namespace Carvona.Game.Menus;

// A series of logos, each faded in and out. The start-up of this edition goes straight past it.
public sealed partial class SplashScreenShower
{
    public SplashScreenObject[] logoImages = [];
    public float waitBeforeShowDuration = 1;

    /// <summary>
    /// Starts before the first logo, so that the first step on lands at 0. With two logos it runs
    /// -1, 0, 1, 2, and at 2 Logo is null and the series ends.
    /// </summary>
    private int currentLogoShowingIndex = -1;
    private Routine? fadeRoutine;

    private SplashScreenObject? Logo => logoImages.ElementAtOrDefault(currentLogoShowingIndex);

    /// <summary>Takes the series one step further, and sets the wait before the next step.</summary>
    public void UpdateShowLogo()
    {
        switch (showingLogoState, Logo)
        {
            case (ShowingLogoState.SplashScreenWaitBeforeShow, { } logo):
                FadeLogo(logo, from: 0, to: 1);
                Enter(ShowingLogoState.SplashScreenFadingIn, logo.fadeDuration);
                break;
            case (ShowingLogoState.SplashScreenFadingIn, { } logo):
                Enter(ShowingLogoState.SplashScreenShowing, logo.showDuration);
                break;
            case (ShowingLogoState.SplashScreenShowing, { } logo):
                FadeLogo(logo, from: 1, to: 0);
                Enter(ShowingLogoState.SplashScreenFadingOut, logo.fadeDuration);
                break;
            case (ShowingLogoState.SplashScreenFadingOut, _):
                Enter(ShowingLogoState.SplashScreenStart);
                break;
            default:
                TakeNextLogo();
                break;
        }
    }

    private void TakeNextLogo()
    {
        Logo?.logoImage.Object.SetActive(false);
        currentLogoShowingIndex++;
        Logo?.logoImage.Object.SetActive(true);
        if (Logo is null)
            Enter(ShowingLogoState.SplashScreenFadedOut);
        else
            Enter(ShowingLogoState.SplashScreenWaitBeforeShow, waitBeforeShowDuration);
    }

    private void FadeLogo(SplashScreenObject logo, float from, float to)
    {
        RawImage image = logo.logoImage;
        // Stops the previous fade, so that two routines do not write the same alpha.
        fadeRoutine?.Stop();
        fadeRoutine = StartRoutine(FadeAlpha(alpha => image.Color = image.Color.WithAlpha(alpha), from, to, logo.fadeDuration));
    }

    public sealed record SplashScreenObject(RawImage logoImage, float showDuration, float fadeDuration);
}

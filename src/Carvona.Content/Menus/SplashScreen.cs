/*
 * Builds the splash with its logo and spinner, and a shower that names the main menu as the next
 * scene.
 */
namespace Carvona.Content.Menus;

public static class SplashScreen
{
    private const int SortOrder = 1000;

    public static SceneObject Build()
    {
        // Kept in a local because both the cover and the edition switch below need this same
        // object.
        SceneObject logo = Logo.Build().Anchor(Align.Center, 0, 40).Plays(Fx.PopIn);
        var cover = Stack(
            Backdrop(),
            Radiance(900, Palette.Diamond).Anchor(Align.Center, 0, 40),
            logo,
            Spinner(48).Anchor(Align.Bottom, 0, 60));

        // Only this edition's name is drawn; the others would bring their own.
        var edition = new IPSpecificEnabler { references = [new(logo, enableForEL: false, enableForVantor: false, enableForBM: true)] };
        // The group on the cover lets everything on it fade as one.
        return ScreenCanvas("Splash", SortOrder, cover).Object.With(edition, new SplashScreenShower
        {
            splashScreenGroup = cover.GetOrAdd<CanvasGroup>(), nextScene = Constants.C_SCENE_MAINMENU, backgroundFadeDuration = 0.4f,
        });
    }
}

namespace Carvona.Content.Menus;

public static class SplashScreen
{
    private const int SortOrder = 1000;

    public static SceneObject Build()
    {
        var cover = Stack(
            Backdrop(),
            Radiance(900, Palette.Diamond).Anchor(Align.Center, 0, 40),
            Logo.Build().Anchor(Align.Center, 0, 40).Plays(Fx.PopIn),
            Spinner(48).Anchor(Align.Bottom, 0, 60));
        return ScreenCanvas("Splash", SortOrder, cover).Object.With(new SplashScreenShower
        {
            splashScreenGroup = cover.GetOrAdd<CanvasGroup>(), nextScene = Constants.C_SCENE_MAINMENU, backgroundFadeDuration = 0.4f,
        });
    }
}

using Carvona.Content.Screens;

namespace Carvona.Content.Menus;

public static class LoadingScreen
{
    private const int SortOrder = 990;
    private const float FadeSeconds = 0.25f;

    public static SceneObject Build()
    {
        var loader = new LoadSceneLoader { waitBeforeShowDuration = 0 };
        var popup = loader.loadingPopupObject = new() { showDuration = FadeSeconds, fadeDuration = FadeSeconds };
        var cover = Stack(
                Backdrop(),
                Logo.Build(0.6f).Anchor(Align.Center, 0, 50),
                Row(Spinner(40), Label.Medium("common_loading")).Anchor(Align.Center, 0, -100))
            .WithEffect(popup.inEffects.Add, Fx.FadeIn)
            .WithEffect(popup.outEffects.Add, Fx.FadeOut)
            .Faded(0);

        loader.NavigationController = Navigation(null, loader.rewardsViewController = PrizeScreens.WhileLoading());

        // Nothing may be clicked from the moment that a switch is asked for.
        return ScreenCanvas("Loading", SortOrder, Dim(0), cover, loader.NavigationController).Object.With(loader);
    }
}

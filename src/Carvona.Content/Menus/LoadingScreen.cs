using Carvona.Content.Screens;
using Carvona.Content.Worlds;

namespace Carvona.Content.Menus;

public static class LoadingScreen
{
    private const int SortOrder = 990;
    private const float FadeSeconds = 0.25f;

    // The logo on top, the world's postcard in the middle with its name under it, and the spinner at the foot.
    private const float LogoRise = 226, CardRise = -18, NameDrop = 206, SpinnerDrop = NameDrop + 84;
    private const float CardWidth = 360, CardHeight = CardWidth * 180 / 260, CardTilt = -3;

    public static SceneObject Build()
    {
        var loader = new LoadSceneLoader { waitBeforeShowDuration = 0 };
        var popup = loader.loadingPopupObject = new() { showDuration = FadeSeconds, fadeDuration = FadeSeconds };
        var cover = Stack(
                Backdrop(),
                Logo.Build(0.6f).Anchor(Align.Center, 0, LogoRise),
                Row(Spinner(40), Label.Medium("common_loading")).Anchor(Align.Center, 0, -SpinnerDrop))
            .WithEffect(popup.inEffects.Add, Fx.FadeIn)
            .WithEffect(popup.outEffects.Add, Fx.FadeOut)
            .Faded(0);
        cover.Add(new ContentSwitch { ContentGroups = [.. Enumerable.Range(1, Landscape.All.Count).Select(world => World(cover, world))] });

        loader.NavigationController = Navigation(null, loader.rewardsViewController = PrizeScreens.WhileLoading());

        // Nothing may be clicked from the moment that a switch is asked for.
        return ScreenCanvas("Loading", SortOrder, Dim(0), cover, loader.NavigationController).Object.With(loader);
    }

    /// <summary>The picture and the name of the world that the player is in or going to.</summary>
    private static ContentSwitch.Group World(SceneObject cover, int world)
    {
        SceneObject picture = Picture(Sprite.Load($"art/menu/world-{world}.svg"), CardWidth, CardHeight)
            .Holding(Frame(Color.White, 18, 8).Stretch(-4)).Tilt(CardTilt).Anchor(Align.Center, 0, CardRise).Hidden().Object;
        SceneObject name = Label.OfSize(56, $"world_{world}_name").Outlined().Anchor(Align.Center, 0, -NameDrop).Hidden().Object;
        cover.With(picture, name);
        return new ContentSwitch.Group { Name = $"World {world}", Contents = [picture, name] };
    }
}

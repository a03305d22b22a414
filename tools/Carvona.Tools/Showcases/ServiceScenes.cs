/*
 * Builds scenes for screens that would otherwise need a signed-in player. Each scene holds a
 * SignedInStage, which loads the game's data, signs a sample player in and only then calls the
 * screen's builder. Most builders end in Shown, where an Opener pushes the screen onto a
 * navigation stack that starts with an empty one.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tools;

/// <summary>The screens that take a sign-in or a service, each in a scene of its own with a made-up player and sample rows.</summary>
internal static class ServiceScenes
{
    private static readonly (string Name, float Seconds)[] SampleRanks =
        [("Marina", 24.31f), ("Kai", 24.9f), ("Coral", 25.47f), ("Otto", 26.02f), ("Pearl", 26.6f), ("You", 29.85f)];

    /// <summary>
    /// The values are functions, so that nothing is built before the stage calls them.
    /// </summary>
    public static readonly Dictionary<string, Func<Widget>> Screens = new()
    {
        ["Achievements"] = () => Shown(AchievementsScreen.Build()),
        ["Rankings"] = Rankings,
        ["RateApp"] = () => Shown(RateAppScreen.Build()),
        ["PromoElmsy"] = () => Promo(CrossGameType.Elmsy),
        ["PromoVantor"] = () => Promo(CrossGameType.Vantor),
        ["PromoPelagor"] = () => Promo(CrossGameType.Pelagor),
        ["PromoBelmora"] = () => Promo(CrossGameType.Belmora),
    };

    public static void Register(Catalogue catalogue)
    {
        foreach (var (name, screen) in Screens)
            catalogue.Scene(name, scene => scene.Add(new SignedInStage(screen)));
    }

    private static Widget Shown(PXViewController screen)
    {
        // The stack starts on an empty screen, so that the real one arrives by a push, as it does
        // within the game's navigation.
        var stack = Kit.Navigation(Kit.Screen<PXViewController>(_ => Kit.Stack()), screen);
        return stack.Object.With(new Opener(stack, screen));
    }

    private static Widget Promo(CrossGameType game)
    {
        var screen = AppPromoScreen.Build();
        // The game is chosen before the screen is pushed.
        screen.SetCrossGameType(game);
        return Shown(screen);
    }

    private static Widget Rankings()
    {
        // In a daily mode the screen shows its rows without asking the backend for others.
        GameController.Instance.GameMode = GameMode.DailyChallenge;
        var screen = RankingsScreen.Build();
        // Zip stops at the shorter of the two, so spare rows keep what they had. Places count from
        // 1, and the last sample is marked as the user: index 5 gives place "6" for "You".
        foreach (var (place, (row, rank)) in screen.rankingGroup.ranksInGroup.Zip(SampleRanks).Index())
            row.SetRanking($"{place + 1}", rank.Name, rank.Seconds, isUser: rank == SampleRanks[^1]);
        return Shown(screen);
    }

    private sealed class Opener(PXNavigationController stack, PXViewController screen) : Component
    {
        protected override void OnStart() => StartRoutine(Open());

        private IEnumerator<Wait> Open()
        {
            // The stack gets one frame to start, then any transition must end before the push.
            yield return Wait.Frame;
            yield return Wait.Until(() => !stack.IsInTransition);
            stack.PushViewController(screen);
        }
    }

    private sealed class SignedInStage(Func<Widget> screen) : Component
    {
        protected override void OnStart() => StartRoutine(SignInAndShow());

        private IEnumerator<Wait> SignInAndShow()
        {
            // The order matters: the sign-in needs the loaded data and the sample platform in
            // place, and the screen is built last, so that it finds a signed-in player.
            GameController.Init();
            yield return Wait.Until(() => GameController.IsDataLoaded);
            GamesPlatform.Current = new SamplePlatform();
            SocialAuth.Instance.OnAuthenticate(true, "A sample player");
            Stage.Active.Add(Kit.ScreenCanvas("Screen", sortOrder: 0, Kit.Backdrop(), screen()).Object);
        }

        /// <summary>
        /// The platform is static and would outlive the scene, so a plain one takes its place.
        /// </summary>
        protected override void OnDestroy() => GamesPlatform.Current = new GamesPlatform();
    }

    private sealed class SamplePlatform : GamesPlatform
    {
        public override PlatformUser LocalUser => new("sample", "You");
    }
}

using Carvona.Content.Screens;

namespace Carvona.Content.Menus;

/// <summary>The scenes from the launch to the menu. "MainMenu" only brings the others along.</summary>
public sealed class MenuScenes : ICatalogue
{
    private const string Screens = "GUI";

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(Constants.C_SCENE_LAUNCHSCENE, Launch);
        catalogue.Scene(LoadSceneLoader.LoadingSceneName, scene => scene.Add(LoadingScreen.Build()));
        catalogue.Scene(LoadSceneLoader.PopupSceneName, scene => scene.Add(Popups.Build()));
        catalogue.Scene(Constants.C_SCENE_MAINMENU, MainMenu);
        catalogue.Scene(Screens, MenuScreens.Build);
    }

    /// <summary>Has a scene wait for another one that it needs.</summary>
    public static SceneLoader Bringing(string scene, SceneInitializer? initializer) =>
        new() { Scene = scene, sceneInitializer = initializer };

    private static void Launch(Scene scene)
    {
        scene.Add(new CVSingletonCreator { QuorSDK = scene.Add(PublisherScenes.Facade()) });
        scene.Add(new SceneObject("Services").With(new Lasting(), new PlayerAudioSettingApplier(), new AudioListener()));

        // The trigger destroys its object once it is done, so it has one of its own.
        scene.Add(new SceneObject("Login").With(new SocialLoginTrigger()));
        var splash = SplashScreen.Build();
        scene.Add(splash);

        // The first frame waits for all of it anyway, and so draws its pictures and glyphs on all cores at once.
        Graphics.Prepare(splash);
    }

    private static void MainMenu(Scene scene)
    {
        var initializer = scene.Add(new SceneInitializer());
        foreach (var needed in (string[])[LoadSceneLoader.PopupSceneName, Constants.C_SCENE_CHARACTERRIDEINMENU, Screens])
            scene.Add(Bringing(needed, initializer));
        scene.Add(
            new LevelSelectionLoader { sceneInitializer = initializer, scenesForBM = new(GameType.Belmora, WorldMapScenes.InLoadOrder) });
    }

    private sealed class Lasting : Component
    {
        protected override void OnStart() => Object.KeepAcrossScenes();
    }
}

/*
 * Follows scene switches from request to callback. The constructor registers a loading scene with
 * short durations and a few plain scenes, loads the starting pair and subscribes to the loader's
 * static events. Those handlers and the switch callback write to one list, events, so the tests
 * can check order as well as outcome.
 */
namespace Carvona.Tests.Game.Menus;

public sealed class SceneSwitchTests : EngineTest
{
    private const string Popups = LoadSceneLoader.PopupSceneName;

    private readonly List<string> events = [];
    private readonly SceneInitializer initializer = new();

    public SceneSwitchTests()
    {
        // Scenes have to be in the catalogue before Stage.Load or a switch asks for them by name.
        Resources.Catalogue.Scene(LoadSceneLoader.LoadingSceneName, scene => scene.Add(new LoadSceneLoader
        {
            waitBeforeShowDuration = 0.1f,
            loadingPopupObject = new() { showDuration = 0.2f, fadeDuration = 0.2f },
        }));
        foreach (string name in (string[])["Old", "Extra", Popups])
            Resources.Catalogue.Scene(name, _ => { });
        Resources.Catalogue.Scene("New", scene => scene.Add(initializer));
        Stage.Load("Old");
        Stage.Load(Popups);
        LoadSceneLoader.OnScenesHaveBeenUnloaded += NoteUnloaded;
        LoadSceneLoader.OnScenesHaveBeenLoaded += NoteLoaded;
        RunSeconds(1);
    }

    /// <summary>
    /// Sorted by name, so the comparisons do not depend on the order of loading.
    /// </summary>
    private static string LoadedScenes => string.Join(' ', Stage.Loaded.Select(scene => scene.Name).Order(StringComparer.Ordinal));

    public override void Dispose()
    {
        // The events are static, so handlers left behind would go on running in later tests.
        LoadSceneLoader.OnScenesHaveBeenUnloaded -= NoteUnloaded;
        LoadSceneLoader.OnScenesHaveBeenLoaded -= NoteLoaded;
        base.Dispose();
    }

    [Fact]
    public void ASwitchWaitsForTheNewScenesEvenWhileTimeStandsStill()
    {
        // Holds the switch open until Complete is called with the same text.
        initializer.WaitForCompletion("slow work");
        // Empty names are passed over, and the popup scene stays loaded although it is listed for
        // unloading. Extra is in both lists and ends up loaded.
        Switch(["Old", "", Popups, "Extra"], ["New", "", "Extra"]);
        Time.Scale = 0;
        RunSeconds(10);
        // Ten seconds at time scale 0 get the switch past unloading, but no "loaded" entry may
        // appear while the initializer is waiting.
        Assert.Equal(["unloaded: LoadingScreen PopupScene"], events);
        Assert.Equal((true, true, 30), (LoadSceneLoader.IsLoading, LoadSceneLoader.IsLoadingFromOtherScene, App.FrameRate));

        initializer.Complete("slow work");
        AwaitEnd();
        // New is already the active scene when the loaded event fires, and the callback comes
        // after that event.
        Assert.Equal(["loaded: New is active", "switched to New"], events[1..]);
        Assert.Equal(("Extra New PopupScene", false, 60), (LoadedScenes, LoadSceneLoader.IsLoading, App.FrameRate));
    }

    [Fact]
    public void AHastySecondRequestIsDroppedAndALaterOneWaitsItsTurn()
    {
        Switch(["Old"], ["New"]);
        // Comes right behind the first request and is dropped; had it run, "switched to Old" would
        // be in the list. The request made 0.6 seconds later is carried out.
        Switch(["New"], ["Old"]);
        RunSeconds(0.6f);
        Switch(["New"], ["Extra"]);
        RunSeconds(8);

        Assert.Equal(["switched to New", "switched to Extra"], events.Where(text => text.StartsWith("switched", StringComparison.Ordinal)));
        Assert.Equal("Extra PopupScene", LoadedScenes);
    }

    [Fact]
    public void AnUnknownSceneIsReportedAndTheSwitchGoesOn()
    {
        Switch(["Old"], ["New", "Nowhere"]);
        AwaitEnd();

        Assert.Contains(TakeLog(), entry => entry.Message.StartsWith("Could not find scene \"Nowhere\"", StringComparison.Ordinal));
        // The callback still names New, and comes last.
        Assert.Equal("switched to New", events[^1]);
    }

    [Fact]
    public void TheLoadersFadesRunInRealTime()
    {
        var group = new SceneObject("Group").Add(new CanvasGroup());
        var image = new SceneObject("Image").Add(new Image { Color = Color.White });
        group.Object.With(image.Object).Place();
        Time.Scale = 0;

        group.StartRoutine(LoadSceneLoader.FadeAlpha(group, 1, 0, fadeDuration: 1));
        group.StartRoutine(LoadSceneLoader.FadeAlpha(image, 0.2f, 0.6f, fadeDuration: 1));
        RunSeconds(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        // Half way from 0.2 to 0.6 is 0.4. The tolerance allows for frame steps.
        Assert.Equal(0.4f, image.Color.A, 0.05f);

        // After 1.1 seconds in all, the one-second fades must rest exactly on their end values.
        RunSeconds(0.6f);
        Assert.Equal((0f, 0.6f), (group.Alpha, image.Color.A));
    }

    /// <summary>
    /// Waits for both signs of the end: the loader's flag is cleared and the loading scene itself
    /// is gone.
    /// </summary>
    private static void AwaitEnd() =>
        RunUntil(() => !LoadSceneLoader.IsLoadingFromOtherScene && !Stage.IsLoaded(LoadSceneLoader.LoadingSceneName));

    private void Switch(string[] from, string[] to) =>
        PXSceneManager.SwitchScenes(from, to, true, name => events.Add($"switched to {name}"));

    private void NoteUnloaded(string[] names) => events.Add($"unloaded: {LoadedScenes}");

    private void NoteLoaded(string[] names) => events.Add($"loaded: {Stage.Active.Name} is active");
}

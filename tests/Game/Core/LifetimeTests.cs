/*
 * Checks when services, timers, routines and loaded resources come to life, and when they end.
 * Tests place components in a scene, advance simulated time, and compare what was recorded with
 * the expected order or count. The private classes at the end are minimal services and components
 * that exist to be observed. Timing checks rely on the order of starting, running and destroying,
 * so moving a line changes their numbers.
 */
namespace Carvona.Tests.Game.Core;

public class LifetimeTests : EngineTest
{
    [Fact]
    public void AServiceIsCreatedOnceOutlivesScenesAndIsNotRevivedAtShutdown()
    {
        // Asking Exists must not create the service, while reading Instance does.
        Assert.False(Service.Exists);
        var service = Service.Instance;
        LoadEmptyScene();
        Assert.Same(service, Service.Instance);
        // The service reads Instance during its own creation and must get itself, not start a
        // second one.
        Assert.Same(service, service.SeenAtCreation);

        service.Object.DestroyNow();
        // Once destroyed, the service stays gone until a restart, even though Instance is read
        // again.
        Assert.False(Service.Instance.Exists());
        Restart();
        Assert.True(Service.Instance.Exists());
    }

    [Fact]
    public void ASceneServiceIsUnregisteredOnlyByItself()
    {
        var (first, second) = (Place<UpdatableManager>(), Place<UpdatableManager>());
        // The second manager has taken over by now, so the first one leaving must not clear it.
        first.DestroyNow();
        Assert.Same(second, UpdatableManager.Instance);
        second.DestroyNow();
        Assert.Null(UpdatableManager.Instance);
        Assert.Equal(LogLevel.Warning, Assert.Single(TakeLog()).Level);
    }

    [Fact]
    public void AHolderIsMadeFromItsTemplateOnFirstUseAndAnExtraCopyRemovesItself()
    {
        // Only the template sets "made", so finding that text later proves that the replacement
        // came from here too.
        Resources.Catalogue.Template(ArtHolder.TemplatePath, () => new SceneObject("Art").Add(new ArtHolder { sprite = "made" }));
        var first = ArtHolder.Instance;
        Assert.Same(first, ArtHolder.Instance);

        var extra = new SceneObject().Place().Add(new ArtHolder());
        RunFrames();
        Assert.False(extra.Exists());
        Assert.Same(first, ArtHolder.Instance);

        first.Object.DestroyNow();
        Assert.NotSame(first, ArtHolder.Instance);
        Assert.Equal("made", ArtHolder.Instance.sprite);
    }

    [Fact]
    public void WorldComponentsAreSteppedWhileEnabledUnderAManager()
    {
        // Placed before there is a manager, so it is never stepped, not even after one appears.
        var early = Place<Counter>();
        Place<UpdatableManager>();
        var (steady, paused) = (Place<Counter>(), Place<Counter>());
        RunFrames(2);
        paused.Enabled = false;
        RunFrames(3);
        // The steady counter ran for 2 + 3 frames, the paused one only for the first 2.
        Assert.Equal((0, 5, 2), (early.Steps, steady.Steps, paused.Steps));
    }

    [Fact]
    public void TimersRunOnScaledTimeAndOnlyForLivingObjects()
    {
        List<object> fired = [];
        var (alive, doomed) = (new SceneObject().Place(), new SceneObject().Place());
        TimedCallback.InstantiateTimer(fired.AddRange, 1f, alive, "late");
        TimedCallback.InstantiateTimer(fired.AddRange, 0.5f, alive, "early");
        TimedCallback.InstantiateTimer(fired.AddRange, 0.5f, doomed, "never");
        // Its timer would be due together with "early", but its object is gone by then.
        doomed.Destroy();
        Time.Scale = 0.5f;
        // At half speed 1.5 seconds count as 0.75, past the 0.5 timer but short of 1. The next
        // second brings the total to 1.25.
        RunSeconds(1.5f);
        Assert.Equal(["early"], fired);
        RunSeconds(1f);
        Assert.Equal(["early", "late"], fired);
    }

    [Fact]
    public void RoutinesThatShareACachedWaitEachWaitTheirOwnTimeOnCarriersTheCallerOwns()
    {
        List<string> done = [];
        var first = RoutineUtil.StartRoutineOnCarrier(After("first"));
        RunSeconds(0.3f);
        // Starts 0.3 seconds after the first with the same cached wait. At 0.6 the first is done
        // and this one has waited only 0.3, so the wait object must not keep the elapsed time
        // itself.
        RoutineUtil.StartRoutineOnCarrier(After("second"), "Second");
        // Destroying the carrier ends its routine, so this name never appears.
        RoutineUtil.StartRoutineOnCarrier(After("stopped")).Object.Destroy();
        RunSeconds(0.3f);
        Assert.Equal(["first"], done);
        RunSeconds(0.3f);
        Assert.Equal(["first", "second"], done);
        Assert.StartsWith("RoutineCarrier - ", first.Object.Name);
        Assert.Same(RoutineUtil.WaitForSeconds(0.5f), RoutineUtil.WaitForSeconds(0.5f));
        // A whole number and a float give separate waits, even for the same length.
        Assert.NotSame(RoutineUtil.WaitForSeconds(1), RoutineUtil.WaitForSeconds(1f));

        IEnumerator<Wait> After(string name)
        {
            yield return RoutineUtil.WaitForSeconds(0.5f);
            done.Add(name);
        }
    }

    [Fact]
    public void AShareOfRealTimeClimbsOnceAFrameThroughAPauseAndEndsAtOne()
    {
        List<float> shown = [];
        Time.Scale = 0;
        new SceneObject().Place().Add<RoutineUtil.Carrier>().StartRoutine(RoutineUtil.OverRealTime(0.5f, shown.Add));
        // Runs twice as long as needed, so a routine that kept reporting after its end would add a
        // second 1.
        RunSeconds(1);
        Assert.Equal(1, shown[^1]);
        Assert.InRange(shown.Count, 10, 60);
        Assert.Equal(shown.Order(), shown);
        Assert.Single(shown, share => share == 1);
    }

    [Fact]
    public void ResourceLoadsAreSharedCachedAndDroppedByASwitch()
    {
        Resources.Catalogue.Resource(CVResources.PathOf(ResourceType.IP_SPECIFIC, "Logo"), () => "logo");
        List<object?> loaded = [];
        ResourceLoader.Instance.Load("Logo", loaded.Add);
        ResourceLoader.Instance.Load("Logo", loaded.Add);
        ResourceLoader.Instance.Load("Missing", loaded.Add);
        // Nothing is delivered during the call itself; the callbacks wait for a frame.
        Assert.Empty(loaded);
        RunFrames();
        ResourceLoader.Instance.Load("Logo", loaded.Add);
        ResourceLoader.Instance.Load("Late", loaded.Add);
        // "Late" is still pending here and its callback is dropped. It would otherwise add another
        // null, as "Missing" did, while the cached "Logo" still arrives.
        ResourceLoader.Instance.ClearCache();
        RunFrames(2);
        Assert.Equal(["logo", "logo", null, "logo"], loaded);
    }

    private static T Place<T>() where T : Component, new() => new SceneObject().Place().Add<T>();

    private static void LoadEmptyScene()
    {
        // A scene has to be in the catalogue before it can be loaded; this one builds nothing.
        Resources.Catalogue.Scene("Empty", _ => { });
        Stage.Load("Empty", LoadSceneMode.Single);
    }

    private sealed class Service : Singleton<Service>
    {
        public Service? SeenAtCreation { get; private set; }

        protected override void OnCreate() => SeenAtCreation = Instance;
    }

    private sealed class Counter : UpdatableComponent
    {
        public int Steps { get; private set; }

        public override void OnUpdate(float deltaTime) => Steps++;
    }

    private sealed class ArtHolder : TemplateSingleton<ArtHolder>, IMadeFromTemplate
    {
        public string sprite = "";

        public static string TemplatePath => "Tests/ArtHolder";
    }
}

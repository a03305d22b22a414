/*
 * Drives the gallery scene with simulated clicks and keys and reads the result from the live
 * screens. The constructor registers the content, loads the scene and runs a second before it asks
 * the screen for its navigation controller. Each test then acts, lets time run and looks at the
 * state. Clicking by name runs a second afterwards; clicking at a position leaves out that wait,
 * which the test of hasty page turns relies on.
 */
using Carvona.Content;
using Carvona.Content.Gallery;

namespace Carvona.Tests.Content;

public sealed class GalleryTests : EngineTest
{
    private readonly PXNavigationController navigation;

    public GalleryTests()
    {
        GameContent.Register();
        Stage.Load(GalleryScene.Name);
        RunSeconds(1);
        navigation = Stage.Find<GalleryScreen>()!.NavigationController!;
    }

    private string TopScreen => navigation.TopViewController!.Object.Name;

    public override void Dispose()
    {
        // The callback is static and would outlive the test, so later sounds would still go to
        // this test's list.
        PXPlayableAudioObject.onPlayAudio = null;
        base.Dispose();
    }

    [Fact]
    public void AButtonSoundsAndCallsItsHandlerUnlessItIsDisabled()
    {
        List<string> heard = [];
        PXPlayableAudioObject.onPlayAudio = heard.Add;
        // The disabled button goes first, while the list is empty, so that anything heard could
        // only be its doing.
        Click("common_locked");
        Assert.Empty(heard);

        Click("common_retry");
        Assert.Contains("sfx_gui_click", heard);
        Assert.Equal("1400", Stage.Find<GalleryScreen>()!.gold.Text);
    }

    [Fact]
    public void KeysAloneOpenTheNestedStackAndLeaveItOneScreenAtATime()
    {
        (Key Key, string Top)[] steps =
        [
            (Key.Enter, "gallery_well_done"), (Key.Enter, "gallery_one_more"),
            (Key.Escape, "gallery_well_done"), (Key.Escape, nameof(GalleryScreen)),
        ];
        // Each step starts from the screen that the one before it left on top, so the order
        // matters.
        foreach (var (key, top) in steps)
        {
            PressKey(key);
            RunSeconds(0.6f);
            Assert.Equal(top, TopScreen);
        }
    }

    [Fact]
    public void PagesTurnedInHasteEndWithOnlyTheLastShowing()
    {
        Click("gallery_tour");
        // Clicked by position to skip the second's wait, so the next click follows at once.
        Click(Stage.Find("SelectNextPage")!.Rect.ScreenBounds.Center);
        Click("SelectNextPage");

        var tour = (PXPageViewController)navigation.TopViewController!;
        // Fails if a passed page is still active; the next line also fails if the last one is left
        // partly transparent.
        SceneObject shown = Assert.Single(tour.pagesContainer.Children.ToArray(), page => page.ActiveSelf);
        Assert.Equal(("Page_3", 1), (shown.Name, shown.Get<CanvasGroup>()!.Alpha));
        Assert.False(tour.nextPageButton!.Interactable);
    }

    [Fact]
    public void TheArrowKeysWalkDownTheTableAndBringItsRowsIntoView()
    {
        Click("gallery_lists");
        PXTableView table = Stage.Find<PXTableView>()!;
        Click(table.GetCellAtIndex(1)!.Object.Rect.ScreenBounds.Center);
        // From row 1, one press shows the focus and eleven move it: 1 + 11 = 12.
        for (int press = 0; press < 12; press++)
        {
            PressKey(Key.Down);
            RunSeconds(0.4f);
        }

        // The first press only shows where the focus is.
        Assert.Equal(12, table.SelectedCellIndex);
        Assert.True(table.IsCellVisible(12));
    }

    [Fact]
    public void TabsAndRadioButtonsAnswerTheMouseAndTheKeys()
    {
        Click("gallery_controls");
        PXRadioButtonGroup steering = Stage.Find<PXRadioButtonGroup>()!;
        Click("gallery_gamepad");
        Assert.Equal(1, steering.selectedRadioButton);

        ChooseNextByKeys();
        // The click chose option 1, so one step by keys must choose option 2 and clear the others.
        Assert.Equal([false, false, true], steering.radioButtons.Select(option => option.toggle.IsOn));

        Click("gallery_displays");
        ChooseNextByKeys();
        Assert.Equal([false, false, false, true, false], Stage.Find<GalleryScreen>()!.pages.Select(page => page.ActiveSelf));
    }

    [Fact]
    public void TheCountdownKeepsTimeWhileItsPageIsHidden()
    {
        // The clock jumps while the page is still hidden. A countdown that stood still meanwhile
        // would show about half an hour more. The expected prefix accepts 50 to 59 seconds, which
        // leaves room for the time that the constructor and the click take.
        Host.Now += TimeSpan.FromMinutes(30);
        Click("gallery_displays");
        Assert.StartsWith("00:59:5", Stage.Find<GalleryScreen>()!.countdown.timeRemainingText.Text);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        // The first four seconds let one-time allocations happen before the count begins. The
        // counter covers this thread alone.
        RunSeconds(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // After a click, the first arrow only shows where the focus is.
    private void ChooseNextByKeys()
    {
        // The second arrow moves the focus by one and Enter chooses what it is on, so a call
        // advances the choice by one.
        foreach (Key key in new[] { Key.Right, Key.Right, Key.Enter })
        {
            PressKey(key);
            RunSeconds(0.3f);
        }
    }

    private void Click(string name)
    {
        Click(Stage.Find(name)!.Rect.ScreenBounds.Center);
        RunSeconds(1);
    }
}

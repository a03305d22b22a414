/*
 * Measures on screen whether a focused tab hides text, in the selection screen and the store, for
 * several languages and window shapes. The test builds both bars in one session and passes each to
 * CoveredTexts, which focuses every tab in turn and compares its ring with the labels of all tabs.
 * Faults are gathered as text, so one failure lists all of them.
 */
using System.Text;
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.Selection;

/// <summary>The focus ring and its glow reach well beyond a tab, which grows when focused: no tab's text may lie under them.</summary>
public sealed class TabLabelTests : SelectionTest
{
    public static TheoryData<string, int, int> Windows => new()
    {
        { "en-US", 1280, 720 }, { "de-DE", 1280, 720 }, { "fr-FR", 1280, 720 }, { "es-ES", 1280, 720 },
        { "fr-FR", 1024, 768 }, { "fr-FR", 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoFocusedTabCoversTheTextOfItselfOrOfItsNeighbours(string locale, int width, int height)
    {
        // The host fixes language and window size, so the restart must come before any data or
        // screen is made.
        Restart(new ScriptedHost(Folder.Path) { Locale = CultureInfo.GetCultureInfo(locale), PixelSize = (width, height) });
        StartWith(1000, 100);
        Open(SelectionType.Ride);
        string faults = CoveredTexts(Screen.tabBar.Object);

        StoreViewController store = StoreScreen.Build().Shown();
        Kit.ScreenCanvas("Store", 20, Kit.Navigation(store)).Object.Place(null);
        RunSeconds(1);
        faults += CoveredTexts(store.storeTabBar.Object);

        Assert.True(faults == "", faults);
    }

    private static string CoveredTexts(SceneObject bar)
    {
        var faults = new StringBuilder();
        List<Button> tabs = bar.GetAllInChildren<Button>();
        foreach (Button focused in tabs)
        {
            UIFocus.ShowOn(focused.Object);
            // The tab grows when focused, so it is measured only after half a second.
            RunSeconds(0.5f);
            Rect tab = focused.Rect.ScreenBounds;
            // The ring is made of several images; their bounds are merged into the smallest box
            // around them all.
            Rect ring = focused.Get<ControlSkin>()!.FocusRing.GetAllInChildren<Image>().Select(part => part.Rect.ScreenBounds).Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            foreach (Button other in tabs)
            {
                foreach (Label label in other.Object.GetAllInChildren<Label>().Where(label => label.Object.ActiveInHierarchy))
                {
                    (float left, float right) = TextOnScreen(label);
                    // A tab's own text must stay inside the tab, while a neighbour's must not
                    // overlap the ring. With a ring from 100 to 200, text from 190 to 260 is
                    // covered and text from 200 on is not.
                    bool isCovered = other == focused ? left < tab.X || right > tab.Right : left < ring.Right && right > ring.X;
                    if (isCovered)
                        faults.AppendLine($"\"{label.Text}\" lies from {left:0} to {right:0}, under the ring of {focused.Object.Name} from {ring.X:0} to {ring.Right:0}");
                }
            }
        }
        return faults.ToString();
    }

    /// <summary>Where the label's characters and their outline start and end across the screen.</summary>
    private static (float Left, float Right) TextOnScreen(Label label)
    {
        Rect area = label.Rect.Area, screen = label.Rect.ScreenBounds;
        // Scales from the label's own units to the screen: in an area 100 wide shown 150 wide from
        // 300, a cursor 20 in lands at 330.
        float ToScreen(int index) => screen.X + (label.CursorPosition(index).X - area.X) * screen.Width / area.Width;
        float outline = label.OutlineWidth * screen.Width / area.Width;
        return (ToScreen(0) - outline, ToScreen(label.Characters.Length) + outline);
    }
}

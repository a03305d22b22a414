/*
 * Puts a pill with its label on a canvas and reads whether its plate is enabled while the text is
 * empty, set and empty again, running frames before each reading so that the change can take
 * effect.
 */
using Carvona.Content.Menus;
using Carvona.Content.Theme;

namespace Carvona.Tests.Content.Menus;

public sealed class BackedWhileSayingTests : EngineTest
{
    [Fact]
    public void ThePlateShowsOnlyWhileTheLabelSaysSomething()
    {
        var label = new Label();
        new SceneObject("Message").Add(label);
        SceneObject pill = Kit.Pill(label).Having(new BackedWhileSaying(label));
        new SceneObject("Canvas").With(new Canvas()).Holding(pill).Place();
        Image plate = pill.Get<Image>()!;

        RunFrames();
        // Kept in a variable because the same property is read again after each change.
        bool emptyAtFirst = plate.Enabled;
        label.Text = "Saved as photo.png";
        RunFrames();
        bool whileSaying = plate.Enabled;
        label.Text = "";
        RunFrames();

        Assert.Equal((false, true, false), (emptyAtFirst, whileSaying, plate.Enabled));
    }
}

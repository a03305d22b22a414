/*
 * Checks that scene objects and pictures follow the edition and platform being built, and that the
 * source reads that choice in one place. The first two tests give objects their components, place
 * them in a scene and look at the outcome, since placing is what applies the switch. The last one
 * searches the source files as text, starting from the path this file had when compiled, so it
 * needs the sources at that path.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static Carvona.Game.Editions.PlatformSpecificObject;

namespace Carvona.Tests.Game.Editions;

public sealed partial class EditionSwitchTests : EngineTest
{
    /// <summary>
    /// The iOS override is Disabled in every row and must not count: followed by mistake, it would
    /// turn the two active rows off. With None as override the default decides, and None as default
    /// leaves the object active.
    /// </summary>
    [Theory]
    [InlineData(ObjectState.None, ObjectState.None, true)]
    [InlineData(ObjectState.Disabled, ObjectState.Enabled, true)]
    [InlineData(ObjectState.Enabled, ObjectState.Disabled, false)]
    [InlineData(ObjectState.Disabled, ObjectState.None, false)]
    public void AnObjectFollowsTheOverrideOfTheBuildsPlatformElseItsDefault(
        ObjectState defaultState, ObjectState androidOverride, bool isActive)
    {
        var target = new SceneObject("Target").With(new PlatformSpecificObject
        {
            defaultState = defaultState, androidOverride = androidOverride, iosOverrride = ObjectState.Disabled,
        });

        new SceneObject("Scene").With(target).Place();

        Assert.Equal(isActive, target.ActiveSelf);
    }

    [Fact]
    public void ObjectsAndPicturesAreThoseOfTheEditionBeingBuilt()
    {
        var (shown, hidden) = (new SceneObject("Shown"), new SceneObject("Hidden"));
        // Both objects and the picture start in the opposite of the expected state, so a component
        // that does nothing fails the test.
        shown.SetActive(false);
        var (ours, theirs) = (new Sprite(Texture.White) { Name = "Ours" }, new Sprite(Texture.White) { Name = "Theirs" });
        var picture = new SceneObject("Picture").With(new Image { Sprite = theirs }, new IPSpecificImage { belmora = ours, elmsy = theirs });
        var enabler = new IPSpecificEnabler { references = [new(shown, false, false, true), new(hidden, true, true, false)] };

        new SceneObject("Scene").With(shown, hidden, picture).With(enabler).Place();

        Assert.Equal((true, false), (shown.ActiveSelf, hidden.ActiveSelf));
        Assert.Same(ours, picture.Get<Image>()!.Sprite);
    }

    /// <summary>Every switch on the build's edition or platform asks <see cref="Edition"/>, so that one file shows them all.</summary>
    [Fact]
    public void NoFileButTheHelperReadsTheBuildsEditionOrPlatform()
    {
        // Three folders up from tests/Game/Editions lies the root of the repository.
        string root = Path.GetFullPath(Path.Join(Path.GetDirectoryName(ThisFile()), "..", "..", ".."));
        // The tests are not searched, since this very file names both switches.
        var readers = new[] { "src", "tools" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Join(root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => BuildSwitch().IsMatch(File.ReadAllText(file))).Select(Path.GetFileName).Order().ToList();

        Assert.True(readers.SequenceEqual(["Constants.cs", "Edition.cs"]),
            $"Ask {nameof(Edition)} instead of reading Constants.GAME_TYPE or OPERATING_TYPE: {string.Join(", ", readers)}");
    }

    /// <summary>
    /// The word boundaries let longer names pass that merely contain one of these. A mention in a
    /// comment or a string counts as a match, because plain text is searched.
    /// </summary>
    [GeneratedRegex(@"\b(GAME_TYPE|OPERATING_TYPE)\b")]
    private static partial Regex BuildSwitch();

    /// <summary>
    /// The compiler fills in the path of the calling file, so this must be called without an
    /// argument.
    /// </summary>
    private static string ThisFile([CallerFilePath] string path = "") => path;
}

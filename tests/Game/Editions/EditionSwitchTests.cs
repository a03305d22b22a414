using static Carvona.Game.Editions.PlatformSpecificObject;

namespace Carvona.Tests.Game.Editions;

public sealed class EditionSwitchTests : EngineTest
{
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
        shown.SetActive(false);
        var (ours, theirs) = (new Sprite(Texture.White) { Name = "Ours" }, new Sprite(Texture.White) { Name = "Theirs" });
        var picture = new SceneObject("Picture").With(new Image { Sprite = theirs }, new IPSpecificImage { belmora = ours, elmsy = theirs });
        var enabler = new IPSpecificEnabler { references = [new(shown, false, false, true), new(hidden, true, true, false)] };

        new SceneObject("Scene").With(shown, hidden, picture).With(enabler).Place();

        Assert.Equal((true, false), (shown.ActiveSelf, hidden.ActiveSelf));
        Assert.Same(ours, picture.Get<Image>()!.Sprite);
    }
}

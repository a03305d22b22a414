/*
 * Checks how a star's requirement is written on the results: as minutes and seconds in a normal
 * level, as a number of fails in a user-created one. The entry is built by hand from bare scene
 * objects, so no results screen has to be loaded.
 */
namespace Carvona.Tests.Game.Level;

public sealed class ResultsStarRequirementTests : GameDataTest
{
    public ResultsStarRequirementTests() => StartData();

    [Theory]
    [InlineData(GameMode.Normal, 68, "01:08", true)]
    [InlineData(GameMode.Normal, 5, "00:05", true)]
    [InlineData(GameMode.UserCreated, 3, "3 Fails", false)]
    public void AStarTargetReadsAsMinutesAndSecondsOrAsFails(GameMode mode, long requirement, string shown, bool timed)
    {
        // Both variants are wired up because Show switches between them.
        var entry = new ResultsStarRequirement
        {
            objectNormal = new SceneObject("Normal"),
            objectUserCreated = new SceneObject("UserCreated"),
            textNormalRequirementValue = new SceneObject("Time").Add(new Label()),
            textUserCreatedRequirementValue = new SceneObject("Fails").Add(new Label()),
        };
        entry.Show(mode, requirement);
        var text = timed ? entry.textNormalRequirementValue.Text : entry.textUserCreatedRequirementValue.Text;
        // 68 seconds split into 1 minute and 8 seconds, each padded to two digits: "01:08".
        Assert.Equal(shown, text);
        // Just one of the two objects may stay active, or both readings would lie over each other.
        Assert.Equal((timed, !timed), (entry.objectNormal.ActiveSelf, entry.objectUserCreated.ActiveSelf));
    }
}

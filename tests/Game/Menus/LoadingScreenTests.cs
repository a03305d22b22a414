/*
 * Checks that the loading screen names the player's world, by loading its scene with a given world
 * in the save and reading the labels that are visible.
 */
namespace Carvona.Tests.Game.Menus;

public sealed class LoadingScreenTests : GameDataTest
{
    private static readonly string[] Worlds = ["Sunny Lagoon", "Copper Canyon", "Starlight Peaks"];

    [Theory]
    [InlineData(1, "Sunny Lagoon")]
    [InlineData(3, "Starlight Peaks")]
    [InlineData(4, null)]
    public void ItShowsTheWorldThatThePlayerIsIn(int world, string? name)
    {
        StartData(save => save.SelectedWorldIndex = world);
        Stage.Load(LoadSceneLoader.LoadingSceneName);
        RunFrames(3);

        var shown = Stage.FindAll<Label>().Where(label => label.Object.ActiveInHierarchy).Select(label => label.Text).ToList();
        // Filters the known names by what is shown, so other labels do not matter but a second
        // world's name would. World 4 has none and must show none.
        Assert.Equal(name is null ? [] : [name], Worlds.Where(shown.Contains));
    }
}

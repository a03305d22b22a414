/*
 * Sets the selected world straight in the player's data for the menu pictures, then visits the
 * garage and the map, where it moves the camera instead of scrolling.
 */
using Carvona.Content.Menus;

namespace Carvona.Tools;

/// <summary>The menu's backdrop in every world and for a neon ride, then the map from end to end.</summary>
public sealed class MapsTour : ITour
{
    private static readonly int[] Levels = [1, 7, 14, 21, 29, 35, 41, 50, 60];

    public void Walk(TourGuide guide)
    {
        var game = guide.Launch(given => given with { Save = "veteran" });
        game.Play(MenusTour.ToMenu);
        for (var world = 1; world <= 3; world++)
        {
            GameController.PlayerData.SelectedWorldIndex = world;
            guide.Show($"menu-world{world}", "wait 2");
        }

        // Back to the first world, so that the garage and map do not start from the third.
        GameController.PlayerData.SelectedWorldIndex = 1;
        guide.Show("garage", "click menu_garage_btn");
        Stage.Find<MainMenuBackgroundCamera>()!.FadeToWorld2Background();
        guide.Show("garage-party");
        game.Play("key Escape; wait 1; click menu_play_btn; wait 2");
        foreach (var level in Levels)
        {
            // Roads count from 0 and levels from 1. The jump is instant, so no camera flight has
            // to be waited for.
            Stage.Find<WorldCamera>()!.SetTarget(WorldMapScenes.RoadAt(level - 1), instant: true);
            guide.Show($"map-{level:00}");
        }
    }
}

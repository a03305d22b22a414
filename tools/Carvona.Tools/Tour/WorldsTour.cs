namespace Carvona.Tools;

/// <summary>One course in every world: at three moments on a plain ride, then on a neon and on a Christmas ride.</summary>
public sealed class WorldsTour : ITour
{
    private const string Course = "Level_1_5";

    public void Walk(TourGuide guide)
    {
        for (var world = 1; world <= 3; world++)
        {
            Race(guide, world, "RI_DirtBike", "plain", 3, 12, 14);
            Race(guide, world, "RI_NeonBike", "neon", 9);
            Race(guide, world, "RI_Sleigh", "christmas", 20);
        }
    }

    private static void Race(TourGuide guide, int world, string ride, string look, params int[] secondsBetween)
    {
        var game = guide.Open(RaceSetup.EmptyScene);
        RaceSetup.Open(Course, new DriveSettings { Ride = ride }, Until);
        GameController.PlayerData.SelectedWorldIndex = world;
        RaceSetup.AwaitRelease(Until);
        foreach (var (index, seconds) in secondsBetween.Index())
        {
            game.Play($"ride {seconds}");
            guide.Snap($"world{world}-{look}-{index + 1}");
        }

        void Until(Func<bool> condition, string what) => game.Until(condition, what);
    }
}

namespace Carvona.Tools;

/// <summary>
/// One course in every world: at three moments on a plain ride, then on a neon and on a Christmas ride, and on a low-end device.
/// </summary>
public sealed class WorldsTour : ITour
{
    private const string Course = "Level_1_5";
    private const int LowEndMegabytes = 2048;

    public void Walk(TourGuide guide)
    {
        for (var world = 1; world <= 3; world++)
        {
            Race(guide, world, "RI_DirtBike", "plain", 3, 12, 14);
            Race(guide, world, "RI_NeonBike", "neon", 9);
            Race(guide, world, "RI_Sleigh", "christmas", 20);
            Race(guide, world, "RI_DirtBike", "lowend", 3, 12, 14);
        }
    }

    private static void Race(TourGuide guide, int world, string ride, string look, params int[] secondsBetween)
    {
        var memory = look == "lowend" ? LowEndMegabytes : new RunSettings().MemoryMegabytes;
        var game = guide.Launch(given => given with { Scene = RaceSetup.EmptyScene, Save = null, MemoryMegabytes = memory });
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

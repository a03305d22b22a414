namespace Carvona.Game.Data;

/// <summary>Names one upload of the save: the host's seed tells the devices apart, and the clock the uploads of one device.</summary>
internal static class UploadId
{
    public static string Next()
    {
        long ticks = Clock.UtcNow.Ticks;
        return $"{ticks:x}-{new Rng(App.Host.Seed ^ ticks).NextGuid():N}";
    }
}

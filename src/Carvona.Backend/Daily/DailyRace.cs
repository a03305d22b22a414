namespace Carvona.Backend;

/// <summary>A league's course for one day. It follows from the date alone, so every ghost of the day fits it.</summary>
public sealed record DailyRace(string[] RandomizedEndlesTrack, int WorldNumber, int[] RandomizedIndexOrder, string League)
{
    private const int TracksPerLeague = 10;
    private const int OrderLength = 256;

    // A track cannot be laid ahead of the rider while it still stands behind.
    private const int TracksInUse = 3;

    public static DailyRace On(Board board)
    {
        var random = new Random(board.Day.DayNumber * Enum.GetValues<League>().Length + (int)board.League);
        var tracks = Enumerable.Range(1, TracksPerLeague).Select(number => $"Endless_{board.League}_{number:00}").ToArray();
        random.Shuffle(tracks);

        List<int> order = [0];
        while (order.Count < OrderLength)
        {
            var free = Enumerable.Range(0, TracksPerLeague).Except(order.TakeLast(TracksInUse)).ToArray();
            order.Add(free[random.Next(free.Length)]);
        }

        return new DailyRace(tracks, WorldNumber: 1, [.. order], $"dailychallenge_league_{board.League.ToString().ToLowerInvariant()}");
    }
}

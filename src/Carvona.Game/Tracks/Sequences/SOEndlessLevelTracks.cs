namespace Carvona.Game.Tracks;

/// <summary>The pools of track names from which an endless race is drawn.</summary>
public sealed class SOEndlessLevelTracks
{
    public EndlessLevelTrackPool[] pools = [];

    /// <summary>Different names, shared out evenly among the pools in their order. A pool that runs dry gives what it has.</summary>
    public string[] GetPoolsTracksInRandomOrder(int tracksToReturn)
    {
        List<string> chosen = [];
        foreach (var (index, pool) in pools.Index())
        {
            var share = tracksToReturn / pools.Length + (index == pools.Length - 1 ? tracksToReturn % pools.Length : 0);
            var left = pool.tracks.Except(chosen).ToList();
            for (; share > 0 && left.Count > 0; share--)
            {
                chosen.Add(left[Rng.Shared.Range(0, left.Count)]);
                left.Remove(chosen[^1]);
            }
        }

        return [.. chosen];
    }

    /// <summary>Logs one draw, for whoever fills the pools.</summary>
    public void TestGetPoolsTracksInRandomOrder()
    {
        foreach (var (place, name) in GetPoolsTracksInRandomOrder(GameController.EndlessTrackCount).Index())
            Log.Info($"{place} track: {name}");
    }

    public sealed class EndlessLevelTrackPool
    {
        public string visualName = "Pool1";
        public string[] tracks = [];
    }
}

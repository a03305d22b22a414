/*
 * Runs two separate games against one real backend. The builder's script shares a level, the test
 * derives its code from the name of the file left in the builder's Tracks folder, and the friend's
 * script fetches the level by that code and finishes it. Comparing the blocks in both games' files
 * at the end shows that nothing was lost on the way through the server.
 */
using Carvona.Tests.Backend;

namespace Carvona.Tests.Game.Editor;

/// <summary>A level's way from one player to another, over the real backend, through pointer and keys only.</summary>
public sealed class LevelExchangeTests() : BackendTest(StoreKind.Sqlite)
{
    [Fact]
    public async Task ALevelBuiltToItsLimitsIsSharedFoundUnderTheNewestFetchedByItsCodeAndFinished()
    {
        using var builder = new PlayedGame("rookie");
        string sight = await builder.Play("share-level.play", "--backend", Server.Address.AbsoluteUri);

        string shared = Assert.Single(Directory.GetFiles(builder.Folder["Tracks"], "*.json"));
        string code = LevelKey.ToCode(Path.GetFileNameWithoutExtension(shared));
        Assert.Contains($"\"{code}\"", sight);
        var blocks = Blocks(shared);
        Assert.Equal((100, 40, 54), (blocks.Count, blocks.Count(block => block.Source == "Coin"), blocks.Count(block => block.Source == "Balloons")));

        using var friend = new PlayedGame("rookie");
        string script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", "fetch-level.play"));
        // The script file carries the word CODE where the code has to be typed, since it is known
        // only after the builder's run.
        string ridden = await friend.PlaySteps(script.Replace("CODE", code, StringComparison.Ordinal), "--backend", Server.Address.AbsoluteUri);
        Assert.Contains("ResultsViewController", ridden);
        Assert.Equal(blocks, Blocks(Path.Combine(friend.Folder["Tracks"], "ucl_downloaded.json")));
    }

    /// <summary>
    /// Neighbours are joined into one string because a collection inside a tuple would be compared
    /// by reference, and two equal levels would then differ.
    /// </summary>
    private static List<(string Source, Vector3 Position, Quaternion Rotation, string Neighbours)> Blocks(string file) =>
    [
        .. Track.InternalLoadTrack(File.ReadAllText(file))!.Blocks
            .Select(block => (block.Source, block.Position, block.Rotation, string.Join(',', block.Neighbors))),
    ];
}

/*
 * Checks how tracks are written to and read from JSON files, and how names and broken documents
 * are refused. Most tests save through Track, read back with LoadJson and InternalLoadTrack, and
 * compare the blocks. Bad input is answered with null, false or a default rather than an
 * exception. The files lie under the test's own Folder, which some tests inspect directly.
 */
namespace Carvona.Tests.Game.Tracks;

public class TrackDocumentTests : EngineTest
{
    [Fact]
    public void A_saved_track_keeps_its_links_and_only_the_plane_of_its_blocks()
    {
        var first = new PieceData("A", new(3, 4, 5), Quaternion.Euler(30, 0, -90), new(2), 7);
        var second = new PieceData("B", Vector3.Zero, Quaternion.Identity, Vector3.One, -1);
        (first.Neighbors[1], second.Neighbors[0]) = (second.ID, first.ID);

        Assert.True(new Track { Blocks = [first, second] }.SaveAs("local_1"));
        var loaded = Track.InternalLoadTrack(Track.LoadJson("local_1", TrackFileLocation.LocalFolder))!;

        Assert.Equal(1, loaded.WorldIndex);
        // The IDs are replaced by places in the block list, so the first block now names "1" and
        // the second "0".
        Assert.Equal([["", "1"], ["0", ""]], loaded.Blocks.Select(block => block.Neighbors));
        // Depth, scale and the tilt out of the plane are lost in saving: Z 5 becomes 0, scale 2
        // becomes 1, and only the turn about Z remains, -90 read back as 270.
        Assert.Equal((new Vector3(3, 4, 0), Vector3.One, 7),
            (loaded.Blocks[0].Position, loaded.Blocks[0].Scale, loaded.Blocks[0].CheckPointOrder));
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 0, 270), loaded.Blocks[0].Rotation) < 0.1f);
    }

    /// <summary>
    /// One bad block makes the whole document unreadable. 1e39 is beyond the range of a float; 1e20
    /// fits into one and is refused all the same, so being finite is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ not json")]
    [InlineData("""{"trackVersion":2}""")]
    [InlineData("""{"trackVersion":1,"Blocks":[null]}""")]
    [InlineData("""{"trackVersion":1,"Blocks":[{"P":{"x":1e39}}]}""")]
    [InlineData("""{"trackVersion":1,"Blocks":[{"P":{"y":1e20}}]}""")]
    [InlineData("""{"trackVersion":1,"Blocks":[{"R":1e39}]}""")]
    [InlineData("""{"Blocks":[{"R":{"w":1},"S":{"x":0,"y":1,"z":1}}]}""")]
    public void A_document_that_cannot_be_built_is_unreadable(string json) => Assert.Null(Track.InternalLoadTrack(json));

    [Fact]
    public void Missing_neighbour_slots_and_a_strange_world_are_made_harmless()
    {
        var track = Track.InternalLoadTrack("""{"trackVersion":1,"World":9,"Blocks":[{"N":[4]},{"N":null,"Source":null}]}""")!;

        Assert.Equal(1, track.WorldIndex);
        // Neighbours are filled up to two slots with empty strings. The "4" stays although there
        // is no such block, so a link that was read need not lead anywhere.
        Assert.Equal([["4", ""], ["", ""]], track.Blocks.Select(block => block.Neighbors));
    }

    [Theory]
    [InlineData("../Player/PlayerData")]
    [InlineData("..\\x")]
    [InlineData("/tmp/x")]
    [InlineData("..")]
    [InlineData("")]
    public void A_name_that_is_not_plain_reaches_no_file(string name)
    {
        // Gives the rename a real file to start from, so that its refusal comes from the new name.
        // The count at the end shows that this file is still the only one.
        Track.SaveJson("local_1", "{}");

        Assert.False(Track.SaveJson(name, "{}"));
        Assert.False(Track.RenameFile("local_1", name));
        Assert.Null(Track.LoadJson(name, TrackFileLocation.LocalFolder));
        Assert.Single(Directory.GetFiles(Folder.Path, "*.json", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failed_write_is_reported()
    {
        // A file takes the folder's place, so the folder cannot be made and the write fails.
        File.WriteAllText(Path.Combine(Folder.Path, "Tracks"), "a file where the folder belongs");

        Assert.False(new Track().SaveAs("local_1"));
        TakeLog();
    }

    [Fact]
    public void Local_levels_are_listed_numbered_and_asked_for_their_world()
    {
        Assert.Equal("local_1", TrackManager.GetNewLocalTrackName());
        Track.SaveJson("local_9", "{ broken");
        Track.SaveJson("local_10", """{"trackVersion":1,"World":2,"Blocks":[{"R":90}]}""");
        Track.SaveJson("UCL_X1", "{}");
        Track.SaveJson("ucl_downloaded", """{"World":3}""");

        Assert.Equal(["local_10", "local_9"], Track.GetAllLocalTrackNames().Order(StringComparer.Ordinal));
        // The number after the highest one is taken, compared as a number, since as text local_9
        // would come after local_10. The broken local_9 still holds its name.
        Assert.Equal("local_11", TrackManager.GetNewLocalTrackName());
        // A level that is broken, missing or names no world counts as world 1. UCL_other has no
        // file of its own and gets the 3 from ucl_downloaded.
        Assert.Equal([1, 2, 1, 3, 1],
            new[] { "local_9", "local_10", "UCL_X1", "UCL_other", "missing" }.Select(Track.GetWorldIndexForLocalTrack));
    }
}

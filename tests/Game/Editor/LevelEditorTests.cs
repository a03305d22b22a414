/*
 * Plays the level editor in the whole game with scripts of clicks, drags and keys, and judges
 * mostly by the level file that results. Edit opens the editor scene, closes the hint and runs the
 * steps. Level reads the file anew at each access, so a script has to save before the test looks.
 * A new level already holds its start and its finish, which is why counts begin at two and some
 * checks skip the first two blocks.
 */
namespace Carvona.Tests.Game.Editor;

/// <summary>The editor in the whole game, through pointer and keys.</summary>
public sealed class LevelEditorTests : IDisposable
{
    /// <summary>
    /// Fills the gap between start and finish. The drops lie 160 pixels apart, which is one long
    /// track of fifteen metres, so the chain reads 0, 15, 30, 45, 60.
    /// </summary>
    private const string Course = "drag OfferTrackLong 482,352; drag OfferTrackLong 642,352; drag OfferTrackLong 802,352";

    /// <summary>
    /// Begins in the menu where the level is listed and ends in the editor with the hint closed.
    /// </summary>
    private const string Reopen = """click "Edit"; until selection_start_btn; wait 1; click selection_start_btn; click editor_hint_btn""";

    private readonly PlayedGame game = new("rookie");

    /// <summary>
    /// The name of the first level that this new player saves.
    /// </summary>
    private string LevelFile => Path.Combine(game.Folder["Tracks"], "local_1.json");

    /// <summary>
    /// Each access gives new objects, so pieces from two reads are matched by ID.
    /// </summary>
    private Track Level => Track.InternalLoadTrack(File.ReadAllText(LevelFile))!;

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task ABuiltLevelIsJoinedUpReopensUnchangedAndCanBeFinished()
    {
        await game.Play("build-level.play");
        string saved = File.ReadAllText(LevelFile);
        // One read serves both the chain and the search for the piece outside it, so the same
        // objects are compared.
        List<PieceData> blocks = Level.Blocks;

        List<PieceData> chain = [blocks.Single(block => block.IsStart)];
        // Follows the links from the start until a piece has no next one. Single also fails the
        // test when a link names a piece that is missing or there twice.
        while (chain[^1].Neighbors[PieceData.Next] is { Length: > 0 } next)
            chain.Add(blocks.Single(block => block.ID == next));
        Assert.Equal([0, 15, 30, 35, 60], chain.Select(block => MathF.Round(block.Position.X, 2)));
        // Five of the six pieces are joined up; the one left over stands free, turned by 45
        // degrees.
        Assert.Equal(45, Assert.Single(blocks.Except(chain)).Rotation.EulerAngles.Z, tolerance: 0.01f);

        // Clears the level and leaves without saving, so reopening must bring back all six pieces.
        // Then come a test ride cut short by the loss of focus, which leads back to the editor,
        // and two that are ridden to the end.
        await game.PlaySteps($"""
            click menu_editor_btn; {Reopen}; until "6 / 100"
            click editor_clear_btn; until "2 / 100"; key Escape; until CreateTab; wait 1
            {Reopen}; until "6 / 100"
            click editor_test_btn; wait 2; ride 1; focus off; focus on; until LevelEditorViewController; wait 1
            click editor_test_btn; wait 2; ride; until TestCompleteViewController; wait 1
            click common_retry; wait 2; ride; click race_edit_btn; until "6 / 100"
            """);
        // Neither the clearing nor the test rides may have changed the file.
        Assert.Equal(saved, File.ReadAllText(LevelFile));
    }

    [Fact]
    public async Task ThePaletteStopsAtAPiecesOwnLimitAndAtTheLevels()
    {
        // Five loops are dragged but four are taken, which makes six pieces with start and finish.
        // Of the 95 short tracks 94 then fit, and the last meets the limit of 100.
        await Edit($"""
            scroll Palette -11; wait 1; {Drags("TrackLoop", 5)}; until "6 / 100"
            scroll Palette 20; wait 1; {Drags("TrackShort", 95)}; click editor_save_btn
            """);

        Assert.Equal(4, Level.Blocks.Count(block => block.Source == "TrackLoop"));
        Assert.Equal(100, Level.Blocks.Count);

        // Each drop lands nine pixels to the right of the one before, and the short duration keeps
        // the many drags quick.
        static string Drags(string piece, int count) =>
            string.Join(';', Enumerable.Range(0, count).Select(i => $"drag Offer{piece} {300 + 9 * i},200 0.1"));
    }

    [Fact]
    public async Task TwoPiecesInTurnCanBeTurnedToTheSameAngle()
    {
        // The second drag takes hold above the piece and turns it: 19 pixels to the left and 70 up
        // from its centre make about 15 degrees.
        const string DropAndTurn = "drag OfferTrackShort 600,200; drag 600,128 581,130";
        // The first piece is moved away before the second is dropped, so that both are turned at
        // the same spot by the same drag.
        await Edit($"{DropAndTurn}; drag MoveHandle 900,200; {DropAndTurn}; click editor_save_btn");

        Assert.Equal([15, 15], Level.Blocks.Skip(2).Select(block => MathF.Round(block.Rotation.EulerAngles.Z)));
    }

    [Fact]
    public async Task NoPieceIsLeftWhereItRunsIntoTheFinish()
    {
        // Forty metres of the gap of forty-five are filled; fifteen more snap to their end and run ten into the finish.
        await Edit("""
            drag OfferTrackLong 482,352; drag OfferTrackLong 642,352; drag OfferTrackShort 742,352; drag OfferTrackShort 796,352
            until "6 / 100"; drag OfferTrackLong 902,352; until "Not placed: it would overlap the track"; until "6 / 100"
            click 796,360; drag MoveHandle 900,352; wait 1; click editor_save_btn
            """);

        List<PieceData> chain = [Level.Blocks.Single(block => block.IsStart)];
        while (chain[^1].Neighbors[PieceData.Next] is { Length: > 0 } next)
            chain.Add(Level.Blocks.Single(block => block.ID == next));
        // The tracks at 15, 30, 45 and 50 end at 55, five metres short of the finish at 60, which
        // is therefore the sixth piece but not in the chain. The last drag pushes the short track
        // into the finish, and it must come back to 50.
        Assert.Equal([0, 15, 30, 45, 50], chain.Select(block => MathF.Round(block.Position.X, 2)));
        Assert.Equal(6, Level.Blocks.Count);
    }

    // A deck a metre and a half above the course stands where the heads of some riders pass and not of others: a bicycle
    // rides on under it, a dirt bike or a fire truck crashes into it.
    [Theory]
    [InlineData($"{Course}; until \"5 / 100\"; drag OfferTrackLong 642,344", new[] { 0, 15, 30, 45, 60 }, 5)]
    [InlineData("drag OfferTrackLong 555,344; wait 1; drag OfferTrackLong 482,352", new[] { 0 }, 3)]
    public async Task NoPieceIsLeftOverTheCourseWhereARidersHeadPasses(string steps, int[] course, int pieces)
    {
        await Edit($"{steps}; until \"Not placed: too close to the track for a rider’s head\"; wait 1; click editor_save_btn");

        List<PieceData> chain = [Level.Blocks.Single(block => block.IsStart)];
        while (chain[^1].Neighbors[PieceData.Next] is { Length: > 0 } next)
            chain.Add(Level.Blocks.Single(block => block.ID == next));
        // In the first case the course is complete and the deck above it is refused. In the second
        // the deck hangs there first and the track laid beneath it is refused, so the chain is the
        // start alone and the deck is the third piece.
        Assert.Equal(course, chain.Select(block => (int)MathF.Round(block.Position.X)));
        Assert.Equal(pieces, Level.Blocks.Count);
    }

    [Fact]
    public async Task RepeatedTapsReachEveryPieceOfAHeap()
    {
        // Three pieces share one spot. After the click elsewhere each tap picks another of them,
        // and the third reaches the hill, which Delete then removes.
        await Edit("""
            drag OfferTrackShort 600,200; drag OfferTrackLong 600,200; drag OfferTrackHill 600,200; click 1000,560
            click 600,198; click 600,198; click 600,198; key Delete; click editor_save_btn
            """);

        Assert.Equal(["TrackShort", "TrackLong"], Level.Blocks.Skip(2).Select(block => block.Source));
    }

    [Fact]
    public async Task AFallLeadsBackToEditingAndAnotherWorldIsSavedWithTheLevel()
    {
        // Nothing is built between start and finish, so riding off with Up held ends in a fall,
        // and the button there must lead back to the editor.
        await Edit("""
            click editor_test_btn; wait 3; down Up; until race_edit_btn; up Up; wait 1; click race_edit_btn
            click editor_world_btn; click World3; wait 3; key Escape; wait 2; click editor_save_btn
            """);

        Assert.Equal((3, 2), (Level.WorldIndex, Level.Blocks.Count));
    }

    [Fact]
    public async Task ALevelThatCannotBeWrittenIsNeitherCalledSavedNorTested()
    {
        // A folder under the file's name makes the write fail.
        Directory.CreateDirectory(LevelFile);

        // Saving shows an error, and so does testing, which must then stay in the editor instead
        // of starting a ride. The look is taken while the first popup is open.
        string sight = await Edit("""
            allow local_1; click editor_save_btn; until common_ok; look; click common_ok; wait 1
            click editor_test_btn; click common_ok; wait 2; until LevelEditorViewController
            """);

        Assert.DoesNotContain("\"Saved\"", sight);
    }

    [Fact]
    public async Task AZoomInMidDragKeepsThePieceUnderThePointer()
    {
        // A second game, with a folder of its own, zooms before it takes hold of the piece. Where
        // that piece ends up is what the zoom in mid-drag must match.
        using var zoomedFirst = new PlayedGame("rookie");
        await zoomedFirst.PlaySteps(
            "click editor_hint_btn; drag OfferTrackShort 600,200; scroll 900,560 -2; wait 0.5; drag MoveHandle 800,300; click editor_save_btn",
            "--scene", Constants.C_SCENE_EDITOR);

        // The piece is held while the view zooms and is let go at 800,300, the same point as in
        // the other game.
        await Edit("""
            drag OfferTrackShort 600,200; down MoveHandle; move 700,250; scroll 700,250 -2; wait 0.5; move 800,300; up MoveHandle
            click editor_save_btn
            """);

        string zoomedFirstLevel = File.ReadAllText(Path.Combine(zoomedFirst.Folder["Tracks"], "local_1.json"));
        // The piece dropped last is the last block in the file.
        Vector3 expected = Track.InternalLoadTrack(zoomedFirstLevel)!.Blocks[^1].Position;
        Assert.Equal(expected.X, Level.Blocks[^1].Position.X, tolerance: 0.05f);
        Assert.Equal(expected.Y, Level.Blocks[^1].Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public async Task DeleteDoesNothingBehindAPopup()
    {
        // The key is pressed while the popup covers the editor, with a piece just dropped that it
        // could remove. The count must still be three afterwards.
        await Edit("""
            drag OfferTrackShort 600,200; click editor_save_btn; until common_ok; key Delete; wait 0.5; click common_ok; wait 1
            until "3 / 100"; click editor_save_btn
            """);

        Assert.Equal(3, Level.Blocks.Count);
    }

    [Fact]
    public async Task ThePaletteScrollsWhileTheSavedPopupFades()
    {
        // There is no wait between closing the popup and scrolling. If the fading popup swallowed
        // the scroll, the loop would not come into reach for the drag.
        await Edit("click editor_save_btn; until common_ok; click common_ok; scroll Palette -11; wait 1; drag OfferTrackLoop 600,200; click editor_save_btn");

        Assert.Equal("TrackLoop", Level.Blocks[^1].Source);
    }

    [Fact]
    public async Task APropDroppedOnTheDeckLandsOnIt()
    {
        // Eight drops from 420 to 462, six pixels apart, try different places along the same deck.
        string drops = string.Join(';', Enumerable.Range(0, 8).Select(i => $"drag OfferPlanks {420 + 6 * i},356 0.1"));
        await Edit($"drag OfferTrackLong 482,352; scroll Palette -21; wait 1; {drops}; click editor_save_btn");

        Assert.All(Level.Blocks.Where(block => block.Source == "Planks"), planks => Assert.Equal(0, planks.Position.Y, tolerance: 0.01f));
    }

    /// <summary>
    /// Starts in the editor without the way through the menu. The hint has to be closed before the
    /// steps can reach the pieces, and the result is what the script saw.
    /// </summary>
    private Task<string> Edit(string steps) => game.PlaySteps($"click editor_hint_btn; {steps}", "--scene", Constants.C_SCENE_EDITOR);
}

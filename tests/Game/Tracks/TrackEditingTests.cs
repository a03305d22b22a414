/*
 * Edits levels as a player would, by dropping, dragging, deleting and saving pieces, and checks
 * the links, the ground and the files that result. Most tests open the empty template with
 * OpenNewLevel and add pieces with Drop and the helpers built on it. A link lives in two places,
 * as pieces in Neighbors and as IDs in Data.Neighbors, and an edit must keep both in step. Moving
 * a piece takes three steps in order: set its position, let it snap, then write the result to its
 * data.
 */
using Carvona.Content;
using Carvona.Content.Pieces;

namespace Carvona.Tests.Game.Tracks;

public class TrackEditingTests : TrackTest
{
    /// <summary>
    /// Must equal the length of TrackShort, because DropShortPiece uses half of it to find the
    /// middle of the piece.
    /// </summary>
    private const float ShortLength = 5;

    /// <summary>
    /// Looked up afresh on each use, so after a level is loaded again it gives the new piece, not
    /// the old one.
    /// </summary>
    private TrackPiece Start => (TrackPiece)Named("Start");

    [Theory]
    [InlineData(0, true)]
    [InlineData(2.4f, true)]
    [InlineData(2.6f, false)]
    public void A_piece_joins_an_end_within_reach(float distance, bool joins)
    {
        OpenNewLevel();

        var piece = DropShortPiece(Start.GetWorldNode(1) + Vector3.Up * distance);

        Assert.Equal(joins ? Start : null, piece.Neighbors[0]);
        Assert.Null(piece.Neighbors[1]);
        Assert.Equal(joins ? piece.Data.ID : "", Start.Data.Neighbors[1]);
        // A joined piece is pulled right onto the open end; one out of reach stays where it was
        // dropped.
        Assert.Equal(joins ? 0 : distance, Vector3.Distance(Start.GetWorldNode(1), piece.GetWorldNode(0)), 3);
    }

    [Fact]
    public void A_piece_whose_ends_are_close_does_not_join_itself()
    {
        OpenNewLevel();

        var piece = Drop("Straight_2.5", new(30, 40, 0));
        // At half size the ends are 1.25 apart, well within the reach at which two pieces join.
        piece.Object.LocalScale = new(0.5f);
        piece.Snap();

        Assert.All(((TrackPiece)piece).Neighbors, Assert.Null);
    }

    [Fact]
    public void Deleting_and_clearing_leave_open_ends_and_the_persistent_pieces()
    {
        OpenNewLevel();
        // Taken before anything is joined. An open end makes the collider of the start reach
        // further than a joined one, and that is how the test sees an end open or close.
        var (persistent, capped) = (Manager.GetTotalBlocksUsed(), Start.meshCollider!.Bounds.Max.X);
        var middle = DropShortPiece(Start.GetWorldNode(1));
        var last = DropShortPiece(middle.GetWorldNode(1));
        Assert.True(Start.meshCollider.Bounds.Max.X < capped);

        // Delete takes no piece but works on the selected one, so the middle piece has to be
        // selected first.
        Piece.Selected = middle;
        Manager.Delete();
        Assert.Null(last.Neighbors[0]);
        Assert.Equal(1, Manager.GetBuildingBlockUsedAmount("TrackShort"));

        // Joins the start again, so that clearing has a link to undo and an end to open.
        DropShortPiece(Start.GetWorldNode(1));
        Manager.Clear();
        Assert.Equal((persistent, null), (Manager.GetTotalBlocksUsed(), Piece.Selected));
        Assert.Equal(("", capped), (Start.Data.Neighbors[1], Start.meshCollider.Bounds.Max.X));
    }

    [Fact]
    public void A_new_level_is_named_once_and_saved_with_its_pieces()
    {
        OpenNewLevel();
        DropShortPiece(Start.GetWorldNode(1));

        // The first save leaves the template for a new name. The second must keep that name, or
        // local_2 would appear too.
        Assert.True(Manager.Save() && Manager.Save());

        Assert.Equal(["local_1"], Track.GetAllLocalTrackNames());
        var saved = Track.InternalLoadTrack(Manager.GetSavedTrackData(0))!.Blocks;
        Assert.Equal(["Start", "Finish", "TrackShort"], saved.Select(block => block.Source));
        Assert.Equal(saved[0].ID, saved[2].Neighbors[0]);
    }

    [Fact]
    public void Saving_over_an_unreadable_level_keeps_a_copy()
    {
        Track.SaveJson("local_4", "{ half a level");
        Build(new TrackLoadData("local_4", TrackFileLocation.LocalFolder));

        // The first save sets the unreadable text aside before writing over it. The second must
        // not replace that copy with the level that is now good, and must add no third file.
        Assert.True(Manager.Save() && Manager.Save());

        Assert.Equal("{ half a level", IOUtil.LoadText("local_4.unreadable", Track.fileSubPath));
        Assert.Equal(2, Directory.GetFiles(Path.Combine(Folder.Path, "Tracks")).Length);
        Assert.NotNull(Track.InternalLoadTrack(Manager.GetSavedTrackData(0)));
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(1.3f, false)]
    public void In_the_editor_a_coin_snaps_to_the_track_when_it_is_near(float offset, bool snaps)
    {
        // Provides the editor flag for the code that asks for it, while the manager itself stays
        // disabled.
        SceneObject.Spawn("Editor").With(new LevelManager { IsLevelEditor = true, Enabled = false });
        SceneObject.Spawn("Bounds").Add(new LevelEditorBounds { Bounds = Constants.C_LEVELEDITOR_BOUNDS });
        SceneObject.Spawn("Camera").Add<LevelEditorCamera>();
        OpenNewLevel();
        // A point 5 along the start piece and 1 above its deck, where a coin that snaps comes to
        // rest.
        var line = Start.GetWorldNode(0) + new Vector3(5, 1, 0);

        var coin = Drop("Coin", line + Vector3.Up * offset);
        coin.PostTransform();

        Assert.Equal(snaps ? 0 : offset, Vector3.Distance(line, coin.Object.Position), 0.001);
    }

    [Fact]
    public void A_track_joined_after_drags_has_ground_from_start_to_finish_and_again_when_reopened()
    {
        SceneObject.Spawn("Bounds").Add(new LevelEditorBounds { Bounds = Constants.C_LEVELEDITOR_BOUNDS });
        OpenNewLevel();
        var last = Start;
        foreach (var source in (ReadOnlySpan<string>)["TrackLong", "TrackHill", "TrackLong", "TrackDip"])
            last = DropPiece(source, last.GetWorldNode(1) + new Vector3(0.8f, 0.6f, 0));
        var (finish, home, end) = ((TrackPiece)Named("Finish"), last.Object.Position, last.GetWorldNode(1));
        // Lifts the last piece out and sets the finish where that piece ended, which leaves a gap
        // of just its length.
        Move(last, Vector3.Up * 20);
        Move(finish, end - finish.GetWorldNode(0));

        // Dragged back into the gap before the waiting finish, on and off it, the last piece and the finish switch sizes many times.
        for (var step = 0; step < 60; step++)
            Move(last, home + new Vector3(MathF.Sin(step * 0.3f) * 4, MathF.Cos(step * 0.2f) - 1, 0) - last.Object.Position);
        Move(last, home + new Vector3(0.5f, 0.4f, 0) - last.Object.Position);
        // Both directions are checked, because a link held by only one of the two pieces would
        // break on the next edit.
        Assert.Equal((last, finish), ((TrackPiece)finish.Neighbors[0]!, (TrackPiece)last.Neighbors[1]!));
        AssertGroundAlong(finish.GetWorldNode(1).X);

        Assert.True(Manager.Save());
        Build(new TrackLoadData("local_1", TrackFileLocation.LocalFolder));
        // Here finish is still the piece from before the reopening, so its end sets how far the
        // reopened level must have ground.
        AssertGroundAlong(finish.GetWorldNode(1).X);
    }

    [Theory]
    [InlineData("TrackLong", 3)]
    [InlineData("TrackShort", 9)]
    public void Straights_laid_from_the_start_of_a_new_level_join_its_finish_and_leave_signs_only_at_its_outer_ends(string source, int count)
    {
        SceneObject.Spawn("Editor").With(new LevelManager { IsLevelEditor = true, Enabled = false });
        SceneObject.Spawn("Bounds").Add(new LevelEditorBounds { Bounds = Constants.C_LEVELEDITOR_BOUNDS });
        SceneObject.Spawn("Camera").Add<LevelEditorCamera>();
        OpenNewLevel();
        var (finish, last) = ((TrackPiece)Named("Finish"), Start);
        for (var i = 0; i < count; i++)
        {
            // Before each drop there are two open ends on the row that grows from the start and
            // two on the lone finish, however long the row is.
            Assert.Equal(4, Piece.Blocks.Sum(OpenEndSigns));
            last = DropPiece(source, last.GetWorldNode(1) + new Vector3(0.8f, 0.6f, 0));
        }

        // Nine short pieces cover 45, and that must bring the last one within reach of the finish,
        // so that it joins at both ends.
        Assert.Equal((last, finish), ((TrackPiece)finish.Neighbors[0]!, (TrackPiece)last.Neighbors[1]!));
        AssertGroundAlong(finish.GetWorldNode(1).X);
        Assert.Equal([1, 1], Piece.Blocks.Where(piece => piece.Persistent).Select(OpenEndSigns));
        Assert.All(Piece.Blocks.Where(piece => !piece.Persistent), piece => Assert.Equal(0, OpenEndSigns(piece)));
    }

    [Fact]
    public void A_race_shows_no_signs_at_open_ends()
    {
        SceneObject.Spawn("Race").With(new LevelManager { Enabled = false });
        // The gap leaves ends open inside the level, yet without the editor flag no sign may stand
        // there.
        Build(route => route.Start().Straight(20).Gap(10).Finish());

        Assert.All(Piece.Blocks, piece => Assert.Equal(0, OpenEndSigns(piece)));
    }

    private static int OpenEndSigns(Piece piece) =>
        piece.Object.GetAllInChildren<Fixture>().Count(fixture => fixture.Object.Name == "Open End");

    private void OpenNewLevel() => Build(new TrackLoadData("TEMPLATE", TrackFileLocation.InternalFolder));

    private Piece Drop(string source, Vector3 pivot)
    {
        // A name in the palette is built from its entry; others, such as "Straight_2.5", go to the
        // piece library. The new piece is handed back through Piece.Selected, so it has to be
        // spawned as selected.
        Manager.SpawnPieceAt(EditorPalette.Entries.FirstOrDefault(entry => entry.Name == source)?.Build()
            ?? PieceLibrary.Build(source), pivot, select: true);
        return Piece.Selected!;
    }

    private TrackPiece DropPiece(string source, Vector3 start)
    {
        var piece = (TrackPiece)Drop(source, start);
        // Drop puts the pivot at the given point. This shift brings the first end there instead,
        // whatever the piece's length, before the snap is tried.
        piece.Object.Position += start - piece.GetWorldNode(0);
        piece.PostTransform();
        piece.UpdateTransformData();
        return piece;
    }

    /// <summary>
    /// Stands for one whole drag with its release: the snap may correct the position, and only the
    /// corrected one goes into the data.
    /// </summary>
    private static void Move(Piece piece, Vector3 by)
    {
        piece.Object.Position += by;
        piece.PostTransform();
        piece.UpdateTransformData();
    }

    /// <summary>Every step of a rider's way, from the start to the end given, has the deck under it, with no step in it.</summary>
    private static void AssertGroundAlong(float end)
    {
        const float Step = 0.1f;
        float? deck = null;
        for (var x = Step / 2; x < end; x += Step)
        {
            var hits = PhysicsWorld.Raycast(new Ray(new Vector3(x, 500, 0), Vector3.Down), 1000, 1 << CollisionLayers.Track, out var hit);
            // The first hit has no earlier height and is compared with itself. After that the deck
            // may change by less than 0.1 for each 0.1 forward, so slopes of 45 degrees or more
            // fail as well.
            Assert.True(hits && Math.Abs(hit.Point.Y - (deck ?? hit.Point.Y)) < Step, $"no ground at {x} m");
            deck = hit.Point.Y;
        }
    }

    private TrackPiece DropShortPiece(Vector3 start)
    {
        // The pivot of TrackShort is its middle, so it goes 2.5 to the right of the wanted start.
        var piece = (TrackPiece)Drop("TrackShort", start + Vector3.Right * ShortLength / 2);
        piece.Snap();
        piece.UpdateTransformData();
        return piece;
    }
}

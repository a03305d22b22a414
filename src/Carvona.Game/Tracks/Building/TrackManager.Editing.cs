/*
 * Adds, deletes, clears and saves the pieces of a level being edited. A new piece is made from the
 * template its data names, put under the first container and entered in the first track, and
 * deleting or clearing takes it out of that track before the piece itself goes. Saving runs the
 * other way and turns the static Piece.Blocks back into document blocks, written under the track's
 * level name.
 */
namespace Carvona.Game.Tracks;

// The editor loads one track, so it edits the first.
public sealed partial class TrackManager
{
    private const string LocalPrefix = "local_";

    /// <summary>Adds a piece of a template, given by its prototype, with its pivot on a point of the world.</summary>
    public void SpawnPieceAt(Piece piece, Vector3 pos, bool select)
    {
        // A prototype is never created, so it has not yet found the ends between which its pivot lies.
        (piece as TrackPiece)?.Init();
        var parent = trackContainers[0].Object;
        // The pivot, not the origin, must land on the point: a local point of (10, 2, 0) with a
        // pivot at (1, 0, 0) gives (9, 2, 0). Plain subtraction is enough because the piece gets
        // no rotation and unit scale.
        var position = parent.InverseTransformPoint(pos) - piece.LocalPivotPosition;
        var spawned = SpawnBuildingBlockEditor(
            new PieceData(piece.Object.Name, position, Quaternion.Identity, Vector3.One, PieceData.Unnumbered), parent);
        // Without select, or when the template is not found, this clears the selection.
        Piece.Selected = select ? spawned : null;
    }

    public Piece? SpawnBuildingBlockEditor(PieceData bb, SceneObject parent)
    {
        if (PieceTemplates.Load(bb.Source) is not { } template)
        {
            Log.Error($"TrackPiece \"{bb.Source}\" not found.");
            return null;
        }

        var piece = Create(template, bb, trackContainers[0]);
        piece.Object.Place(parent);
        tracks[0].AddPiece(piece);
        piece.Rebuild();
        return piece;
    }

    public void Delete()
    {
        if (Piece.Selected is not { Persistent: false } piece)
            return;

        tracks[0].RemovePiece(piece);
        Piece.DeleteSelected();
    }

    public void Clear()
    {
        // FindAll returns a list of its own, so removing pieces cannot disturb the loop.
        foreach (var piece in Piece.Blocks.FindAll(piece => !piece.Persistent))
        {
            tracks[0].RemovePiece(piece);
            piece.Remove();
        }

        foreach (var piece in TrackPiece.Pieces)
            piece.DropRemovedNeighbors();
        Piece.Selected = null;
    }

    /// <summary>Builds the pieces anew if they wear the look of another world than the selected one.</summary>
    public void MatchSelectedWorld()
    {
        // SelectedWorld counts from 1 and WorldIndex from 0, so world 2 matches pieces with index
        // 1. A world without a segment set leaves the pieces as they are, and so does a level
        // without track pieces.
        if (SelectedWorld > segmentSets.Count || TrackPiece.Pieces.TrueForAll(piece => piece.WorldIndex == SelectedWorld - 1))
            return;

        foreach (var piece in Piece.Blocks.ToArray())
        {
            tracks[0].RemovePiece(piece);
            piece.Remove();
            SpawnBuildingBlockEditor(piece.Data, trackContainers[0].Object);
        }

        // Linking waits until the last piece is respawned, since a neighbour may come later in the
        // list. The second rebuild then lets the pieces take their links into account.
        InitializeNeighbors(tracks[0].buildingBlocks);
        TrackPiece.Pieces.ForEach(piece => piece.Rebuild());
        Piece.Selected = null;
    }

    public void ResetTrackManager()
    {
        foreach (var piece in Piece.Blocks.ToArray())
            piece.Remove();
    }

    public int GetBuildingBlockUsedAmount(string source)
    {
        // A source that a track has not counted adds 0.
        var used = 0;
        foreach (var track in tracks)
            used += track.buildingBlockCounter.GetValueOrDefault(source);
        return used;
    }

    public int GetTotalBlocksUsed()
    {
        var used = 0;
        foreach (var track in tracks)
            used += track.totalBlockCounter;
        return used;
    }

    /// <summary>Writes the level as a local document; false when that failed.</summary>
    public bool Save()
    {
        if (tracks.Count != trackContainers.Length)
        {
            throw new InvalidOperationException("tracks and trackContainers not of the same length. "
                + $"amount of tracks: {tracks.Count}, amount of trackContainers: {trackContainers.Length}");
        }

        // Stops at the first track that fails, so the tracks after it are not written.
        return tracks.TrueForAll(Save);
    }

    public static string GetNewLocalTrackName()
    {
        var numbers = Track.GetAllLocalTrackNames().DefaultIfEmpty(LocalPrefix + "0").Select(NumberOf);
        // Max skips names without a number: local_7, local_12 and local_abc give local_13. With no
        // files the default local_0 leads to local_1, and when no name has a number the result is
        // local_0.
        return LocalPrefix + (numbers.Max() + 1 ?? 0);

        static long? NumberOf(string name) =>
            name.Length > LocalPrefix.Length && int.TryParse(name.AsSpan(LocalPrefix.Length), out var number) ? number : null;
    }

    /// <summary>The track's text as it was last stored.</summary>
    public string? GetSavedTrackData(int trackIndex) =>
        tracks.ElementAtOrDefault(trackIndex) is { } track ? Track.LoadJson(track.levelName, track.trackFileLocation) : null;

    public bool RenameTrackFile(int trackIndex, string fileName) =>
        tracks.ElementAtOrDefault(trackIndex) is { } track && Track.RenameFile(track.levelName, fileName);

    private static bool Save(TrackLoadData track)
    {
        if (track.trackData is not { } document)
            return false;

        if (track.levelName == EmptyLevelName)
            track.levelName = GetNewLocalTrackName();
        else if (track.IsStandIn && !Track.SetAside(track.levelName))
            return false;

        track.IsStandIn = false;
        track.trackFileLocation = TrackFileLocation.LocalFolder;
        document.Blocks = [.. Piece.Blocks.Select(piece => piece.Data)];
        document.WorldIndex = SelectedWorld;
        return document.SaveAs(track.levelName);
    }
}

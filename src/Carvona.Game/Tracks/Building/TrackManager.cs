/*
 * Keeps the level's tracks and containers and answers questions about them during play.
 * CacheCheckPoints passes a track's pieces to the checkpoint cache, which the starting position
 * and rotation consult before they fall back to the first start piece. In the editor only
 * GetStartingPosition refreshes that cache, so ask for the position before the rotation.
 */
namespace Carvona.Game.Tracks;

/// <summary>Builds a level's tracks, and answers where the rider starts and whether it is still inside the level.</summary>
public sealed partial class TrackManager : SingleSceneSingleton<TrackManager>
{
    public const string PieceFolder = "Track Data/Pieces/";
    public const string EmptyLevelName = "TEMPLATE";

    /// <summary>One for each world.</summary>
    public List<TrackSegmentSet> segmentSets = [];
    public TrackContainer[] trackContainers = [];
    public List<TrackLoadData> tracks = [];

    private readonly CheckPointCache checkPoints = new();

    public static bool InLevelEditor => LevelManager.Exists && LevelManager.Instance.IsLevelEditor;

    public static bool InDailyMode => Mode is GameMode.DailyChallenge or GameMode.DailyScoreChallenge;

    /// <summary>The world, counted from 1, whose look the pieces take.</summary>
    public static int SelectedWorld => GameController.Exists ? Math.Max(1, GameController.PlayerData?.SelectedWorldIndex ?? 1) : 1;

    private static GameMode Mode => GameController.Exists ? GameController.Instance.GameMode : GameMode.Normal;

    /// <summary>
    /// Searched anew on each read, in track order; null when no live piece is a start.
    /// </summary>
    private Piece? FirstStart => tracks.SelectMany(track => track.LivePieces).FirstOrDefault(piece => piece.Data.IsStart);

    public Vector3 GetStartingPosition(string? currentCheckpointIdentifier)
    {
        if (InLevelEditor)
        {
            // Pieces can move between two test runs in the editor, so the places are read again.
            foreach (var (track, container) in tracks.Zip(trackContainers))
                CacheCheckPoints(track, container);
        }

        var key = currentCheckpointIdentifier ?? (InDailyMode ? CheckPointCache.StartKey : null);
        // Tries the cached place, then the start line, then the start piece's own data, then the
        // origin. Outside the daily modes a null key skips the cache.
        return checkPoints.PlaceOf(key)?.Position ?? StartLineOf(FirstStart)?.Position ?? FirstStart?.Data.Position ?? Vector3.Zero;
    }

    public Quaternion GetStartingRotation(string? currentCheckpointIdentifier)
    {
        // In the daily modes the start piece is not consulted, so a key without a cached place
        // gives the identity rotation.
        var start = InDailyMode ? null : FirstStart;
        return checkPoints.PlaceOf(currentCheckpointIdentifier)?.Rotation ?? StartLineOf(start)?.Rotation ?? start?.Data.Rotation
            ?? Quaternion.Identity;
    }

    /// <summary>The key of the following checkpoint, or the given key when there is none.</summary>
    public string? GetNextCheckPointIdentifier(string? currentCheckpointIdentifier) => checkPoints.After(currentCheckpointIdentifier);

    public bool CheckPlayerInsideBounds(Vector3 worldPos)
    {
        // Without a list of active containers, all of them are tested; being inside one is enough.
        foreach (var container in activeTrackContainers ?? trackContainers)
        {
            if (container.Exists() && container.Bounds.Contains(worldPos))
                return true;
        }

        return false;
    }

    public void ResetTracks() => tracks.ForEach(ResetTrack);

    public void ResetTrack(TrackLoadData track)
    {
        foreach (var component in track.LivePieces.SelectMany(piece => piece.ResettableComponents))
        {
            if (component.Exists())
                component.ResetComponent();
        }
    }

    public void CacheCheckPoints(TrackLoadData track, TrackContainer container)
    {
        // Outside the daily modes each call starts afresh, so the cache holds the last track
        // given. In the daily modes tracks add up.
        if (!InDailyMode)
            checkPoints.Clear();
        checkPoints.Add(track.LivePieces.Where(piece => piece.trackContainer == container));
    }

    protected override void OnCreate() => SetInstance(this);

    private static SceneObject? StartLineOf(Piece? start) => start?.Object.GetInChildren<StartLine>()?.Object;
}

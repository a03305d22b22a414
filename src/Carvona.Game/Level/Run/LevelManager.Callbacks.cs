namespace Carvona.Game.Level;

// What the track, the rider and the things along the track call while the race runs.
public sealed partial class LevelManager
{
    /// <param name="checkpointId">None to forget the checkpoint.</param>
    public void SetCheckPoint(string? checkpointId, Vector3 checkpointPos, Quaternion checkpointRot) =>
        checkpoints.Set(checkpointId, checkpointPos, checkpointRot);

    public void ClearCheckPoint() => SetCheckPoint(null, Vector3.Zero, Quaternion.Identity);

    public void SkipToCheckPoint(string? checkpointId, int retriesFromCurrentCP) => checkpoints.Skip(checkpointId, retriesFromCurrentCP);

    public void OnItemPickedUp(string pickupIdentifier) => scoreManager.OnItemPickedUp(pickupIdentifier);

    public void OnAirTimeChanged(float seconds) => Hud?.OnAirTimeChanged(seconds);

    public void OnPlayerDidStunt(string identifier) => scoring.OnPlayerDidStunt(identifier);

    public void OnObstacleDestroyed(string identifier) => scoring.OnObstacleDestroyed(identifier);

    /// <summary>Suggests a stronger ride for a moment.</summary>
    public void StartBetterUIFlow(int index) => scoring.StartBetterUIFlow(index);
}

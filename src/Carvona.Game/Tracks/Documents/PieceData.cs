namespace Carvona.Game.Tracks;

/// <summary>One placed block of a track document.</summary>
public struct PieceData(string source, Vector3 position, Quaternion rotation, Vector3 scale, int checkPointOrder)
{
    public const int Unnumbered = -1;
    public const int Previous = 0;
    public const int Next = 1;

    public string ID = Rng.Shared.NextGuid().ToString();

    /// <summary>The identifiers of the previous and the next piece; an empty text means none.</summary>
    public string[] Neighbors = ["", ""];

    /// <summary>The name of the piece template.</summary>
    public string Source = source;
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;
    public Vector3 Scale = scale;
    public int CheckPointOrder = checkPointOrder;

    public readonly bool IsStart => Source is "Start" or "Circle";
    public readonly bool IsCheckpoint => Source is "CheckPoint" or "CheckPoint_10m";
    public readonly bool IsFinish => Source is "Finish";
}

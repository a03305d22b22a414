namespace Carvona.Game.Level;

/// <summary>One sample of a run: the rider's world pose and trial score at a moment of the run's timer.</summary>
public sealed class RecordObject()
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public float timestamp;
    public uint score;

    public RecordObject(RecordObjectBinary stored) : this()
    {
        position = new Vector3(stored.pX, stored.pY, stored.pZ);
        rotation = new Quaternion(stored.rX, stored.rY, stored.rZ, stored.rW);
        (timestamp, score) = (stored.timestamp, stored.score);
    }

    public RecordObjectBinary ToBinary() =>
        new(position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W, timestamp, score);
}

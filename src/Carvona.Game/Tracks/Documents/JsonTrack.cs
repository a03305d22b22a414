namespace Carvona.Game.Tracks;

/// <summary>Version 0 of the track document, which stores each block's whole transform.</summary>
public sealed class JsonTrack
{
    public int trackVersion;
    public int World;
    public Vector3 Offset;
    public Vector3 Orientation;
    public B[] Blocks = [];

    public sealed class B
    {
        public int ID;
        public int[] N = [];
        public string Source = "";
        public Vector3 P;
        public Quaternion R;
        public Vector3 S;
        public int C;
    }
}

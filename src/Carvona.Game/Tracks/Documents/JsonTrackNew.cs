namespace Carvona.Game.Tracks;

/// <summary>Version 1 of the track document, which keeps a block's place in the x-y plane and its turn about z.</summary>
public sealed class JsonTrackNew
{
    public int trackVersion = 1;
    public int World;
    public Vector3 Offset;
    public Vector3 Orientation;
    public B[] Blocks = [];

    public sealed class B
    {
        public int ID;
        public int[] N = [];
        public string Source = "";
        public Vector2 P;
        public float R;
        public int C;
    }
}

namespace Carvona.Content.Courses;

/// <summary>A track piece at its place in a course.</summary>
public sealed record LaidPiece(PieceData Block, Curve3D Curve, bool StandsAlone)
{
    public float Length => (float)Curve.Length;

    /// <summary>The track frame at a fraction of the piece's length, in the course's space.</summary>
    public Matrix4x4 FrameAt(float fraction) =>
        Curve.EvaluateUpFrameED(fraction) * Matrix4x4.CreateFromQuaternion(Block.Rotation) * Matrix4x4.CreateTranslation(Block.Position);
}

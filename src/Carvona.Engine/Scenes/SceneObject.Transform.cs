/*
 * Holds an object's pose relative to its parent and derives the world pose from it on demand.
 * Setters end in Change, which marks this object and all below it stale; reads of the world matrix
 * and rotation go through Fresh, which recomputes a stale pose after refreshing the ancestors. The
 * rule behind it is that a stale object has no fresh descendant, which lets MarkMoved stop early
 * and must survive any change to the tree.
 */
namespace Carvona.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    private int poseVersion;

    /// <summary>Raised at the first change after the world pose was last read. A handler must not read it.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        // World rotation is parent times local, so the parent's inverse comes first; normalising
        // keeps rounding errors from building up over repeated turns.
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.localToWorld;

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverted;

    /// <summary>Changes whenever the object has moved in the world, by itself or with a parent.</summary>
    public int PoseVersion => Fresh.poseVersion;

    private SceneObject Fresh
    {
        get
        {
            if (worldIsStale)
                UpdateWorldPose();
            return this;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => LocalToWorld.TransformPoint(local);

    public Vector3 InverseTransformPoint(Vector3 world) => WorldToLocal.TransformPoint(world);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = pivot + turn * (Position - pivot);
        Rotation = turn * Rotation;
    }

    /// <summary>
    /// Must run while the old parent is still set, as the world values are read through it. The
    /// fields are written directly, so nothing is marked stale and Moved is not raised.
    /// </summary>
    private void ExpressRelativeTo(SceneObject? newParent)
    {
        var parentScale = newParent?.WorldScale ?? Vector3.One;
        var scale = WorldScale / parentScale;
        (localPosition, localRotation) = newParent is null
            ? (Position, Rotation)
            : (newParent.InverseTransformPoint(Position), newParent.Rotation.Inverted * Rotation);
        // A zero in the new parent's scale makes the quotient infinite or NaN, and the local scale
        // then stays as it was.
        if (scale.IsAllFinite)
            localScale = scale;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    // Below a stale object everything is stale already.
    private void MarkMoved()
    {
        if (worldIsStale)
            return;

        worldIsStale = true;
        // Children are marked only after the handlers return, so until then a child's pose can
        // still read as the old one.
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdateWorldPose()
    {
        var local = Matrix4x4.Compose(localPosition, localRotation, localScale);
        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        // The parent's field can be read directly because LocalToWorld has just refreshed it;
        // swapping these two steps could pick up an old rotation.
        worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
        worldIsStale = false;
        // Counts recomputations, not changes: three moves between two reads raise it by one.
        poseVersion++;
    }
}

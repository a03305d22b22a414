namespace Carvona.Game.UI;

/// <summary>Turns its target between two sets of Euler angles, angle by angle or along the shortest arc.</summary>
public class TweenRotation() : ValueTween<Vector3>(Vector3.Zero)
{
    public bool quaternionLerp;

    public Quaternion rotation { get => Target.LocalRotation; set => Target.LocalRotation = value; }
    public override Vector3 value { get => Target.LocalEulerAngles; set => Target.LocalEulerAngles = value; }

    public static TweenRotation Begin(SceneObject target, float duration, Quaternion rotation) =>
        Begin<TweenRotation>(target, duration, rotation.EulerAngles);

    protected override Vector3 Blend(float factor) => quaternionLerp
        ? Quaternion.Slerp(Quaternion.Euler(from), Quaternion.Euler(to), Scalar.Clamp01(factor)).EulerAngles
        : Vector3.Blend(from, to, factor);
}

namespace Carvona.Game.Level;

/// <summary>
/// Opens the track wherever it stands between its camera and the rider, as the near lane of a loop does, so that the rider always
/// shows. The track's shaders leave out a share of their pixels in a cone from the camera to <see cref="Lift"/> above the rider.
/// </summary>
public sealed class Cutaway : Component
{
    private static readonly ShaderProperty Reveal = "_Reveal";

    public Camera Camera = null!;

    /// <summary>Metres about the rider that stay clear.</summary>
    public float Radius = 1;

    /// <summary>Metres from the rider's middle up to the middle of the clearing.</summary>
    public float Lift;

    protected override void OnEnable() => Camera.BeforeRender += Open;

    protected override void OnDisable()
    {
        Camera.BeforeRender -= Open;
        Shader.Globals.Set(Reveal, Vector4.Zero);
    }

    private void Open()
    {
        var rider = LevelManager.Exists ? LevelManager.Instance.PhysicalPlayer.OrNull() : null;
        Shader.Globals.Set(Reveal, rider is null ? Vector4.Zero : new Vector4(rider.Object.Position + rider.Object.Up * Lift, Radius));
    }
}

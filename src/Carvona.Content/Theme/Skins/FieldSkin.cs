namespace Carvona.Content.Theme;

/// <summary>For sliders and text fields: a focus ring, and a knob that grows while it is in reach.</summary>
public sealed class FieldSkin : ControlSkin
{
    private const float Growth = 0.15f;

    private SceneObject? knob;

    protected override float WantedPose => Control.State is ControlState.Normal or ControlState.Disabled ? 0 : 1;

    internal static T Dress<T>(T control, int radius, SceneObject? knob = null) where T : Control
    {
        var skin = new FieldSkin { knob = knob, FocusRing = NewFocusRing(radius) };
        (knob ?? control.Object).Holding(skin.FocusRing);
        return control.Having(skin);
    }

    protected override void ShowPose(float pose) => knob?.LocalScale = new Vector3(1 + pose * Growth);
}

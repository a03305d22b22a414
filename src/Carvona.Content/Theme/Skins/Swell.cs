namespace Carvona.Content.Theme;

/// <summary>For a control with a look of its own: it grows a little under the pointer and dips when pressed.</summary>
public sealed class Swell : ControlSkin
{
    /// <summary>In canvas units, so that a wide row grows no further than a small picture.</summary>
    private const float Growth = 8;

    private Vector3 restScale;

    protected override float WantedPose => Control.State switch
    {
        ControlState.Pressed => -0.8f,
        ControlState.Hovered or ControlState.Focused => 1,
        _ => 0,
    };

    internal static T Dress<T>(T button, int radius) where T : Button
    {
        var skin = new Swell { FocusRing = NewFocusRing(radius), restScale = button.Object.LocalScale };
        return button.Holding(Stack().Stretch().Having(new HitArea()), skin.FocusRing).Having(skin).Sounding(Buttons.ClickSound);
    }

    protected override void ShowPose(float pose) => Object.LocalScale = restScale * (1 + pose * Growth / MathF.Max(Control.Rect.Width, 80));
}

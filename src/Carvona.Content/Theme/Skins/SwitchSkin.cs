/*
 * Builds a track with a knob on it and shows the toggle's value as a pose, 0 for off and 1 for on.
 * The base class eases the pose when the value changes, and ShowPose derives both the track's
 * colour and the knob's place from it, so the two stay in step.
 */
namespace Carvona.Content.Theme;

/// <summary>A toggle as a knob that slides along a track, which turns green when on.</summary>
public sealed class SwitchSkin : ControlSkin
{
    private const int Radius = 24;
    private const float Length = 96;

    private Image track = null!;
    private Image knob = null!;

    protected override float WantedPose => ((Toggle)Control).IsOn ? 1 : 0;

    internal static Toggle Dress(Toggle toggle)
    {
        var skin = new SwitchSkin { track = Plate(Palette.Night, Radius), knob = Knob(38), FocusRing = NewFocusRing(Radius) };
        skin.track.Size(Length, 2 * Radius).Holding(skin.FocusRing, skin.knob).Object.With(toggle, skin);
        return toggle.Sounding("sfx_gui_toggle");
    }

    protected override void ShowState()
    {
        base.ShowState();
        knob.Color = Control.IsInteractable ? Color.White : Palette.Disabled;
    }

    protected override void ShowPose(float pose)
    {
        track.Color = Color.Lerp(Palette.Night, Palette.Green, pose);
        // The knob's centre runs from -24 to 24, as (96 - 48) / 2 = 24, which keeps it one Radius
        // from either end.
        knob.Rect.AnchoredPosition = new Vector2((pose - 0.5f) * (Length - 2 * Radius), 0);
    }
}

/*
 * Builds what the selection screen's popups share: the dimmed frame with its effects, the backdrop
 * for pictures and a stat row.
 */
namespace Carvona.Content.Screens;

/// <summary>What the selection screen's three popups have in common.</summary>
internal static class InScreenPopups
{
    /// <summary>
    /// Opening effects are collected in inEffects and closing ones in outEffects. ThenHide goes
    /// with the closing fade, because fading alone would leave the popup in place.
    /// </summary>
    public static T Build<T>(Func<T, SceneObject> card) where T : BoostView, new() => View<T>(popup =>
        Stack(Dim(), card(popup).Offset(0, -40)
                .WithEffect(popup.inEffects.Add, Fx.Scale(0.8f, 1, 0.2f, Fx.Rewind.Always), Fx.Sound("sfx_gui_swoosh")))
            .WithEffect(popup.inEffects.Add, Fx.FadeIn)
            .WithEffect(popup.outEffects.Add, Fx.Fade(1, 0, 0.12f, Fx.Rewind.Never), Fx.ThenHide)
            .Hidden());

    /// <summary>Pictures of a ride or character in a pool of light.</summary>
    public static SceneObject Spotlight(float size, params ReadOnlySpan<Widget> pictures) =>
        Stack(Radiance(size * 1.35f, Palette.Sky), Stack(pictures).Plays(Fx.Bob)).Size(size);

    /// <summary>
    /// Writes the new widgets into the given line, so the popup must already own that object.
    /// </summary>
    public static SceneObject Line(BoostView.StatUpgradeDescription line) => line.container = Tile(
        line.textTitle = Label.Small().MaxWidth(210),
        Spacer(),
        line.textCurrentValue = Label.Medium(),
        line.textAddedValue = Label.Medium().Tinted(Palette.Green)).Pad(18, 0).Gap(10).Size(360, 50);
}

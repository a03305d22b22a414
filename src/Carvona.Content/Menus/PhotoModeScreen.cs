/*
 * Lays out the photo mode's controls over a race and makes the snow that can be switched on there.
 * Build fills the fields of the ScreenshotViewController while it lists the controls, and Snowfall
 * later hangs its emitter on the settings panel that Build made. Call Build first, therefore, and
 * pass its result to Snowfall. Most buttons name their handler as a string, which has to match a
 * method's name.
 */
using Carvona.Content.Worlds;

namespace Carvona.Content.Menus;

public static class PhotoModeScreen
{
    /// <summary>
    /// The white plate over the view fades from 1 to 0 in this time, together with the shutter
    /// sound.
    /// </summary>
    private const float ShutterSeconds = 0.45f;
    private const float FlakeSize = 0.22f;
    /// <summary>
    /// Longer log messages are held to this width.
    /// </summary>
    private const float LogWidth = 1160;

    public static ScreenshotViewController Build(GameHUDViewController hud) => Screen<ScreenshotViewController>(screen =>
    {
        screen.GameHUD = hud;
        // The same input component is kept on the screen and in a local, as the turn and roll
        // buttons further down are assigned to it.
        ScreenshotModeInput input = screen.Input = Stack().Named("Viewfinder").Add<ScreenshotModeInput>();
        return
        [
            input,
            Plate(Color.White, radius: 0).Stretch().Faded(0).Untouchable().Named("Shutter")
                .WithEffect(out screen.shutterEffect, Fx.Fade(1, 0, ShutterSeconds), Fx.Sound("sfx_gui_shutter")),
            Button.Back("OnBackButtonClick").Anchor(Align.TopLeft, EdgeMargin, -EdgeMargin),
            Button.Icon(Icon.Settings, "ToggleExtraSettings").Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin),
            Row(input.RotateModifierButton = Hold("photo_turn", Icon.Move, Key.Shift),
                input.RollModifierButton = Hold("photo_roll", Icon.Rotate, Key.Control))
                .Anchor(Align.BottomLeft, EdgeMargin, EdgeMargin),
            Row(
                Button.Plain("photo_where", Icon.Copy, "OnUploadButtonClick"),
                Button.Custom(Palette.Green, "OnPictureButtonClick", Picture(Icon.Camera, 54)).Size(112).AsDefault().Named("photo_take"))
                .Gap(16).Anchor(Align.BottomRight, -EdgeMargin, EdgeMargin),
            Pill(Label.Small("photo_hint")).Untouchable().Anchor(Align.Top, 0, -40),
            LogMessage(screen.LogMessageText = Label.Small().MaxWidth(LogWidth)),
            screen.ExtraSettingsPanel = Settings().Anchor(Align.TopRight, -EdgeMargin, -112).Plays(Fx.SlideIn(60, 0)).Hidden(),
        ];
    }, Transition.Fade);

    /// <summary>Hidden until the player asks for it. The flakes fall in real time, as the race stands still in photo mode.</summary>
    public static SceneObject Snowfall(ScreenshotViewController screen)
    {
        // The area is given around the default position, so whoever adds the returned object to a
        // scene also decides where the snow falls.
        SceneObject snow = Skies.Snowfall(at: default, area: (40, 18, 30), size: FlakeSize).Named("PhotoSnow");
        screen.ExtraSettingsPanel.Snowfall = snow.Get<ParticleEmitter>()!;
        screen.ExtraSettingsPanel.Snowfall.RealTime = true;
        // Switched off only after the panel holds the emitter, so the panel can reach the snow
        // while it is inactive.
        snow.SetActive(false);
        return snow;
    }

    /// <summary>Stands on a plate like the hint, as the scene behind can be as light as the text.</summary>
    private static SceneObject LogMessage(Label text) => Pill(text).Having(new BackedWhileSaying(text)).Untouchable().Anchor(Align.Bottom, 0, 150);

    /// <summary>Held while the camera is dragged, as the key beside it is.</summary>
    private static ModifierButton Hold(string key, Sprite icon, Key standIn) => ButtonSkin.Dress(
        new ModifierButton { IsNavigable = false, PressKey = standIn }, Palette.Sky, [Picture(icon, 34), Label.Small(key)]).Height(72).Named(key);

    /// <summary>
    /// Each control is stored on the panel in the same expression that places it, so a new setting
    /// needs a field there and a row here. The reset button uses nameof and so follows a rename of
    /// the method.
    /// </summary>
    private static ScreenshotModeSettingsPanel Settings() => View<ScreenshotModeSettingsPanel>(panel => Card(
        Setting("photo_sensitivity", panel.SensitivityText = Label.Medium()),
        panel.SensitivitySlider = SliderBar(360),
        Setting("photo_show_hud", panel.ToggleGameHUDButton = Switch().Named("ShowHud")),
        Setting("photo_keep_view", panel.ToggleKeepTransformButton = Switch().Named("KeepView")),
        Setting("photo_snow", panel.SnowParticleButton = Switch().Named("Snow")),
        Button.Plain("photo_reset", Icon.Undo, nameof(panel.ResetCamera))).Pad(24).Gap(12).Justified());

    /// <summary>
    /// The spacer takes up the room between the two, which pushes the control to the far end of the
    /// row.
    /// </summary>
    private static SceneObject Setting(string key, Component control) => Row(Label.Small(key), Spacer(), control);
}

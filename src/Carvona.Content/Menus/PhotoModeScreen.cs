namespace Carvona.Content.Menus;

public static class PhotoModeScreen
{
    public static ScreenshotViewController Build(GameHUDViewController hud) => Screen<ScreenshotViewController>(screen =>
    {
        screen.GameHUD = hud;
        ScreenshotModeInput input = screen.Input = Stack().Named("Viewfinder").Add<ScreenshotModeInput>();
        return
        [
            input,
            Button.Back("OnBackButtonClick").Anchor(Align.TopLeft, EdgeMargin, -EdgeMargin),
            Button.Icon(Icon.Settings, "ToggleExtraSettings").Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin),
            Row(input.RotateModifierButton = Hold("photo_turn", Icon.Move),
                input.RollModifierButton = Hold("photo_roll", Icon.Rotate))
                .Anchor(Align.BottomLeft, EdgeMargin, EdgeMargin),
            Pill(Label.Small("photo_hint")).Untouchable().Anchor(Align.Top, 0, -40),
            screen.ExtraSettingsPanel = Settings().Anchor(Align.TopRight, -EdgeMargin, -112).Plays(Fx.SlideIn(60, 0)).Hidden(),
        ];
    }, Transition.Fade);

    private static ModifierButton Hold(string key, Sprite icon) =>
        ButtonSkin.Dress(new ModifierButton { IsNavigable = false }, Palette.Sky, [Picture(icon, 34), Label.Small(key)]).Height(72).Named(key);

    private static ScreenshotModeSettingsPanel Settings() => View<ScreenshotModeSettingsPanel>(panel => Card(
        Setting("photo_sensitivity", panel.SensitivityText = Label.Medium()),
        panel.SensitivitySlider = SliderBar(360),
        Setting("photo_show_hud", panel.ToggleGameHUDButton = Switch().Named("ShowHud")),
        Setting("photo_keep_view", panel.ToggleKeepTransformButton = Switch().Named("KeepView")),
        Button.Plain("photo_reset", Icon.Undo, nameof(panel.ResetCamera))).Pad(24).Gap(12).Justified());

    private static SceneObject Setting(string key, Component control) => Row(Label.Small(key), Spacer(), control);
}

namespace Carvona.Game.Menus;

public sealed class ScreenshotModeSettingsPanel : Component
{
    /// <summary>The slider doubles the sensitivity this many times to either side of its middle.</summary>
    private const float Doublings = 2;

    public Label SensitivityText = null!;
    public Slider SensitivitySlider = null!;
    public Toggle ToggleGameHUDButton = null!;
    public Toggle ToggleKeepTransformButton = null!;

    public ScreenshotViewController Main { get; set; } = null!;

    public bool Active => Object.ActiveSelf;

    public void SetActive(bool isActive)
    {
        Object.SetActive(isActive);
        SensitivitySlider.Value = (MathF.Log2(Main.Input.SensitivityScale) + Doublings) / (2 * Doublings);
        SetSensitivityScale(SensitivitySlider.Value);
    }

    public void SetSensitivityScale(float sliderValue)
    {
        Main.Input.SensitivityScale = MathF.Pow(2, Doublings * (2 * sliderValue - 1));
        SensitivityText.Text = Main.Input.SensitivityScale.ToString("0.00", CultureInfo.InvariantCulture);
    }

    public void ResetCamera() => Main.Input.ResetCamera();

    protected override void OnCreate()
    {
        SensitivitySlider.ValueChanged += SetSensitivityScale;
        ToggleKeepTransformButton.ValueChanged += isOn => Main.KeepTransform = isOn;
        ToggleGameHUDButton.ValueChanged += isOn =>
        {
            Main.RenderGameHUD = isOn;
            Main.UpdateGameHUDVisibility();
        };
    }
}

namespace Carvona.Game.Menus;

public sealed class ScreenshotModeSettingsPanel : Component
{
    /// <summary>The slider doubles the sensitivity this many times to either side of its middle.</summary>
    private const float Doublings = 2;

    /// <summary>Where the snow falls from, in metres ahead of and above the free camera.</summary>
    private const float SnowAhead = 14, SnowAbove = 6;

    public Label SensitivityText = null!;
    public Slider SensitivitySlider = null!;
    public Toggle ToggleGameHUDButton = null!;
    public Toggle ToggleKeepTransformButton = null!;
    public Toggle SnowParticleButton = null!;

    /// <summary>Falls around the camera while the player wants snow in the picture.</summary>
    public ParticleEmitter? Snowfall;

    public ScreenshotViewController Main { get; set; } = null!;

    public bool Active => Object.ActiveSelf;

    public bool SnowParticleEnabled { get; private set; }

    public void SetActive(bool isActive)
    {
        Object.SetActive(isActive);
        if (!isActive)
            return;
        SensitivitySlider.Value = (MathF.Log2(Main.Input.SensitivityScale) + Doublings) / (2 * Doublings);
        SetSensitivityScale(SensitivitySlider.Value);
        RefreshButtons();
    }

    public void SetSensitivityScale(float sliderValue)
    {
        Main.Input.SensitivityScale = MathF.Pow(2, Doublings * (2 * sliderValue - 1));
        SensitivityText.Text = Main.Input.SensitivityScale.ToString("0.00", CultureInfo.InvariantCulture);
    }

    public void ToggleGameHUDVisible()
    {
        Main.RenderGameHUD = !Main.RenderGameHUD;
        Main.UpdateGameHUDVisibility();
        RefreshButtons();
    }

    public void ToggleKeepTransform()
    {
        Main.KeepTransform = !Main.KeepTransform;
        RefreshButtons();
    }

    public void ResetCamera() => Main.Input.ResetCamera();

    public void ToggleSnowEnabled()
    {
        SnowParticleEnabled = !SnowParticleEnabled && Snowfall is not null;
        FollowCamera();
        if (SnowParticleEnabled)
        {
            Snowfall!.Object.SetActive(true);
            Snowfall.Play();
        }
        else
        {
            StopSnow();
        }
        RefreshButtons();
    }

    /// <summary>Lets the flakes that are falling land; the race goes on without snow.</summary>
    public void StopSnow()
    {
        SnowParticleEnabled = false;
        Snowfall?.Stop();
        Snowfall?.Clear();
        Snowfall?.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        SensitivitySlider.ValueChanged += SetSensitivityScale;
        ToggleGameHUDButton.Clicked += ToggleGameHUDVisible;
        ToggleKeepTransformButton.Clicked += ToggleKeepTransform;
        SnowParticleButton.Clicked += ToggleSnowEnabled;
    }

    /// <summary>The buttons show the state, whatever a press of theirs did to it.</summary>
    private void RefreshButtons()
    {
        ToggleGameHUDButton.IsOn = Main.RenderGameHUD;
        ToggleKeepTransformButton.IsOn = Main.KeepTransform;
        SnowParticleButton.IsOn = SnowParticleEnabled;
    }

    /// <summary>Keeps the snow falling where the camera looks, and upright however the camera rolls.</summary>
    public void FollowCamera()
    {
        if (SnowParticleEnabled && Main.Input.Eye is { } eye)
            Snowfall!.Object.Position = eye.Position + eye.Forward * SnowAhead + Vector3.Up * SnowAbove;
    }
}

namespace Carvona.Game.UI;

/// <summary>One option of a <see cref="PXRadioButtonGroup"/>. It listens to its toggle by itself.</summary>
public sealed class PXRadioButton : Component
{
    public Toggle toggle = null!;
    public PXRadioButtonGroup? buttonGroup;

    public void OnValueChanged(bool newValue)
    {
        if (buttonGroup is not null)
            buttonGroup.OnRadioButtonValueChanged(this, newValue);
        else
            PXGUIDebug.LogWarning("PXRadioButton value changed but doesn't belong to a buttonGroup!");
    }

    protected override void OnCreate() => toggle.ValueChanged += OnValueChanged;
}

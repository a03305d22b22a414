namespace Carvona.Game.UI;

/// <summary>Reports which of its radio buttons is selected. Their toggles share a toggle group, which switches the others off.</summary>
public sealed class PXRadioButtonGroup : Component
{
    public List<PXRadioButton> radioButtons = [];
    public int selectedRadioButton = -1;
    public Action<int> OnOptionSelected = _ => { };

    public void OnRadioButtonValueChanged(PXRadioButton radioButton, bool newValue)
    {
        if (newValue && radioButtons.IndexOf(radioButton) is >= 0 and var index)
            SetSelectedIndex(index);
    }

    public void SetSelectedIndex(int index)
    {
        if (index == selectedRadioButton)
            return;
        if (!radioButtons.IsInRange(index))
        {
            PXGUIDebug.LogError("PXRadioButtonGroup:SetSelectedIndex: IndexOutOfBounds, unable to set selected index!");
            return;
        }

        // Stored first, so that the toggle's own report finds nothing left to do.
        selectedRadioButton = index;
        radioButtons[index].toggle.IsOn = true;
        OnOptionSelected(index);
    }
}

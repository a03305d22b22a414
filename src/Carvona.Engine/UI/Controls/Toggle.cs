namespace Carvona.Engine.UI;

/// <summary>A button that stays on or off. In a group it can be switched off only by another of the group going on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnPress()
    {
        IsOn = !IsOn || Group is not null;
        base.OnPress();
    }

    protected override void OnDestroy() => Group = null;
}

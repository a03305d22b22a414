namespace Carvona.Engine.UI;

/// <summary>At most one of the toggles that name this group is on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen)
                Members[i].IsOn = false;
        }
    }
}

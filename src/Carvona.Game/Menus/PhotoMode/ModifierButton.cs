namespace Carvona.Game.Menus;

/// <summary>A button that changes what another gesture does for as long as it is held.</summary>
public sealed class ModifierButton : Button
{
    public bool Held { get; private set; }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Held = true;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Held = false;
    }

    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        Held = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Held = false;
    }
}

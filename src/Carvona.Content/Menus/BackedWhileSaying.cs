namespace Carvona.Content.Menus;

/// <summary>Shows its object's plate only while a label that the game fills or clears has something to say.</summary>
public sealed class BackedWhileSaying(Label label) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Object.Get<Image>()!.Enabled = !label.Characters.IsEmpty;
}

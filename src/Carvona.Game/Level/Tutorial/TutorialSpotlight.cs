namespace Carvona.Game.Level;

/// <summary>
/// Keeps a step's highlight on a button of another scene. While that button is absent or covered the highlight is out of sight and
/// blocks nothing, so that no step can trap the player.
/// </summary>
public sealed class TutorialSpotlight : Component
{
    public string targetName = "";
    public float margin;
    public UIRect highlight = null!;
    public CanvasGroup visibility = null!;

    /// <summary>When set, a click on the button also counts as this step's OK.</summary>
    [MayBeAbsent] public TutorialStep? confirms;

    private Button? target;

    protected override void OnEnable() => visibility.SetState(false);

    protected override void OnDisable() => Aim(null);

    protected override void OnFrame()
    {
        // The search must see the screen as it is without the mask.
        visibility.SetState(false);
        Aim(UIEvents.UsableControls().OfType<Button>().FirstOrDefault(button => button.Object.Name == targetName));
        if (target is null)
            return;

        var area = target.Rect.ScreenBounds;
        highlight.Size = area.Size / Canvas.ScaleFactor + new Vector2(2 * margin);
        highlight.Object.Position = area.Center.WithZ();
        visibility.SetState(true);
    }

    private void Aim(Button? button)
    {
        if (button == target)
            return;

        target?.Clicked -= Confirm;
        target = button;
        target?.Clicked += Confirm;
        target?.Select();
    }

    private void Confirm() => confirms?.OkButtonPressed();
}

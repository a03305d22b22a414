namespace Carvona.Game.Selection;

/// <summary>Glides the menu camera's rig to where the rider clears the selection screen's panels, and back for the other screens.</summary>
public sealed class MenuFraming : Component
{
    public Vector3 usualPosition;
    public Vector3 selectionPosition;

    /// <summary>The remaining way shrinks by a factor of e this many times a second.</summary>
    public float briskness;

    private Vector3 Goal => SelectionViewController.IsOpen ? selectionPosition : usualPosition;

    protected override void OnEnable() => Object.LocalPosition = Goal;

    protected override void OnFrame() =>
        Object.LocalPosition = Vector3.Lerp(Goal, Object.LocalPosition, MathF.Exp(-briskness * Time.RealDelta));
}

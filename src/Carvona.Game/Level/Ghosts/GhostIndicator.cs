namespace Carvona.Game.Level;

// TODO: complete
public sealed class GhostIndicator : Component
{
    public void ShowIndicator() { }

    public void HideIndicator() { }

    public void SetGhostTarget(GhostPlayer ghost) { }
}

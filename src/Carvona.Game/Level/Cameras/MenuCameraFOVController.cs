namespace Carvona.Game.Level;

/// <summary>Pairs the menu's camera with the rider that sets its field of view.</summary>
public sealed class MenuCameraFOVController : Component
{
    public Camera? menuCamera;
    public Player? menuPlayer;
}

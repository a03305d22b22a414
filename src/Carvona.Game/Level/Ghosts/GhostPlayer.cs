// TODO: complete
namespace Carvona.Game.Level;

public sealed class GhostPlayer : Component
{
    public Ride? RideInstance { get; private set; }
}

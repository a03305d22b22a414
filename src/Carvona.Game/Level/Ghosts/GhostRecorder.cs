// TODO: complete
namespace Carvona.Game.Level;

public sealed class GhostRecorder : Component;

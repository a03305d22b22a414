namespace Carvona.Tools;

/// <summary>The game did not do what a script or a command expected of it.</summary>
public class RunFailure(string message) : Exception(message);

public sealed class GameHasQuit() : RunFailure("the game has quit");

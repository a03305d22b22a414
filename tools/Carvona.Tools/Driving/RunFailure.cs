namespace Carvona.Tools;

/// <summary>The game did not do what a script or a command expected of it.</summary>
public sealed class RunFailure(string message) : Exception(message);

/*
 * Parses the arguments, runs the game and returns its exit code.
 */
using Carvona.Desktop;

return new GameCommand(Launcher.Run).Parse(args).Invoke();

namespace Carvona.Backend;

/// <summary>The writer is so far behind that a change is refused at once; the caller may try again in a moment.</summary>
internal sealed class Busy() : Exception("The server is busy; try again in a moment");

namespace Carvona.Backend;

/// <summary>The writer is so far behind that a change is refused at once; the caller may try again in a moment.</summary>
internal class Busy(string message = "The server is busy; try again in a moment") : Exception(message);

/// <summary>The database cannot be reached just now. A change that meets this is not stored, or not known to be.</summary>
internal sealed class Unreachable() : Busy("The store cannot be reached just now; try again in a moment");

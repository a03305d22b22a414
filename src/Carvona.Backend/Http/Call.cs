namespace Carvona.Backend;

/// <summary>What a call costs its sender: a write also stores what it carries.</summary>
internal enum Call
{
    Read,
    Write,
}

namespace Carvona.Game.Data;

/// <summary>Why the player's progress is not reaching the disk.</summary>
public enum SaveProblem
{
    None,
    DiskFull,

    /// <summary>The folder is read-only, or the game may not write there.</summary>
    NotWritable,

    /// <summary>The stored save may not be read, so this run keeps off it.</summary>
    SaveUnreadable,
}

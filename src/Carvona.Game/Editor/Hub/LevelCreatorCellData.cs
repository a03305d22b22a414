namespace Carvona.Game.Editor;

/// <summary>One row of a list of user levels.</summary>
/// <param name="code">The level's key, "unpublished", or none for a free slot.</param>
public sealed record LevelCreatorCellData(
    int index, string? code, string? fileName, bool isShared = false, int rating = 0, long timestampUTC = 0, string? creatorId = null);

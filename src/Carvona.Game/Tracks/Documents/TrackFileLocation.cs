namespace Carvona.Game.Tracks;

public enum TrackFileLocation
{
    /// <summary>A built-in text resource.</summary>
    InternalFolder,

    /// <summary>A file of the player's.</summary>
    LocalFolder,
}

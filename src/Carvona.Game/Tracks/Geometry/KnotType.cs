namespace Carvona.Game.Tracks;

/// <summary>Chooses the segment meshes on either side of a knot. The open end of a chain is <see cref="None"/>.</summary>
public enum KnotType
{
    None,
    Open,
    Closed,
    Invisible,
}

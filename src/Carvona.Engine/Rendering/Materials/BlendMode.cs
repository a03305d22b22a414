namespace Carvona.Engine.Rendering;

public enum BlendMode
{
    Opaque,

    /// <summary>Drawn back to front over what is there. The shader gives premultiplied colour, so alpha 0 adds light.</summary>
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, but only the nearest surface shows, so that a see-through figure hides its own insides.</summary>
    Shell,
}

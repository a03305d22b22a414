namespace Carvona.Engine.Rendering;

/// <summary>A texture, or a part of one, as a user-interface picture.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;
    public string Name { get; init; } = "";

    /// <summary>The part of the texture, in texture coordinates.</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is sliced, in the units of its size.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => Texture.Size * new Vector2(Uv.Width, Uv.Height);

    /// <summary>The whole SVG or PNG file at a path under content/.</summary>
    public static Sprite Load(string path, Vector4 border = default) =>
        new(Texture.Load(path)) { Name = Path.GetFileNameWithoutExtension(path), Border = border };
}

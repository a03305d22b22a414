namespace Carvona.Game.Store;

/// <summary>The pictures of the store items, in the order of the sheet's rows.</summary>
public sealed class StoreIcons
{
    public Sprite[] Sprites = [];
    public Sprite? NoadsSprite;

    public Sprite? GetIconSpriteByImagePath(string? path) => path.TryParseInt(out int index) ? Sprites.ElementAtOrDefault(index) : null;
}

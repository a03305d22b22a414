namespace Carvona.Game.Rider;

/// <summary>The description of a character, loaded from "Player/Characters/" and its identifier.</summary>
public sealed class CharacterScriptable
{
    public required string Name { get; init; }
    public required BodyType BodyType { get; init; }
    public required Template<Character> Template { get; init; }
    public required Material[] Materials { get; init; }
}

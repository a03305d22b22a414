namespace Carvona.Game.Core;

/// <summary>The text by which sheets, saves and analytics name an enum member.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Identifier(string identifier) : Attribute
{
    public readonly string identifier = identifier;
}

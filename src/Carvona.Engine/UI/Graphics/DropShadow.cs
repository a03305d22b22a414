namespace Carvona.Engine.UI;

/// <summary>A copy of a text or a shape drawn behind it, blurred over some units. Without blur it makes a button's lip.</summary>
public readonly record struct DropShadow(Color Color, Vector2 Offset, float Blur = 0);

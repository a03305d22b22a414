namespace Carvona.Game.Selection;

/// <summary>How a powerup is shown: its picture, its name, the line that says what it does, and its card's colour.</summary>
public sealed record PowerupLook(PowerupType Type, Sprite Picture, string TitleKey, string DescriptionKey, Color Color);

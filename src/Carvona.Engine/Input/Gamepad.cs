namespace Carvona.Engine.Input;

/// <summary>What a gamepad's controls stand in for, where a game gives one of them a key of its own for a while.</summary>
public static class Gamepad
{
    /// <summary>The key of the lowest face button, the first of the pad. It presses, as Enter does, until a game lends it elsewhere.</summary>
    public static Key FirstButton { get; set; } = Key.Enter;
}

namespace Carvona.Engine.Input;

/// <summary>The mouse as of this frame, in pixels from the window's lower left corner.</summary>
public static class Mouse
{
    internal static readonly Vector2 Nowhere = new(-1f);

    public static Vector2 Position { get; internal set; } = Nowhere;

    /// <summary>Wheel notches turned in this frame; up and right are positive.</summary>
    public static Vector2 Scroll { get; internal set; }

    internal static ButtonStates States { get; } = new(Enum.GetValues<MouseButton>().Length);

    public static bool IsDown(MouseButton button = MouseButton.Left) => States.IsDown((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => States.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => States.WentUp((int)button);

    internal static void BeginFrame()
    {
        States.BeginFrame();
        Scroll = Vector2.Zero;
    }
}

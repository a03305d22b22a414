namespace Carvona.Engine.Input;

/// <summary>The keys as of this frame; reading consumes nothing. A gamepad arrives here as keys too.</summary>
public static class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] Struck = new bool[KeyCount];

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; internal set; } = "";

    internal static ButtonStates States { get; } = new(KeyCount);

    public static bool IsDown(Key key) => States.IsDown((int)key);

    public static bool WentDown(Key key) => States.WentDown((int)key);

    public static bool WentUp(Key key) => States.WentUp((int)key);

    /// <summary>Like <see cref="WentDown"/>, but also true each time a held key repeats.</summary>
    public static bool WasStruck(Key key) => Struck[(int)key];

    internal static void BeginFrame()
    {
        States.BeginFrame();
        Array.Clear(Struck);
        TypedText = "";
    }

    internal static void Set(Key key, bool isDown)
    {
        States.Set((int)key, isDown);
        Struck[(int)key] |= isDown;
    }
}

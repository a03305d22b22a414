/*
 * Keeps one entry for each finger and carries it from frame to frame. BeginFrame has to run ahead
 * of a frame's Set calls, since it clears the movement they add up. A lifted finger stays listed
 * as Ended until the next BeginFrame removes it.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, in pixels; <paramref name="Delta"/> is its movement in this frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The fingers on the screen, and those lifted in this frame.</summary>
public static class Touches
{
    private static readonly List<Touch> Fingers = [];

    /// <summary>
    /// The span looks straight into the list's storage, so don't hold it across a call that adds or
    /// removes fingers.
    /// </summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Fingers);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    internal static bool HasChanged(int finger) => IndexOf(finger) is >= 0 and var i && Fingers[i].Phase is TouchPhase.Began or TouchPhase.Ended;

    internal static void Set(int finger, Vector2 position, TouchPhase phase)
    {
        // Movement adds up within a frame: from 10 to 14 to 20 gives a Delta of 10. An unknown
        // finger is added only by Began.
        if (IndexOf(finger) is >= 0 and var i)
            Fingers[i] = new Touch(finger, position, Fingers[i].Delta + position - Fingers[i].Position, phase);
        else if (phase == TouchPhase.Began)
            Fingers.Add(new Touch(finger, position, Vector2.Zero, phase));
    }

    internal static void ReleaseAll()
    {
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Ended };
    }

    private static int IndexOf(int finger)
    {
        var i = Fingers.Count - 1;
        while (i >= 0 && Fingers[i].Finger != finger)
            i--;
        return i;
    }
}

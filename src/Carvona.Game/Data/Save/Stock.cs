namespace Carvona.Game.Data;

/// <summary>The arithmetic of counted amounts: gold, diamonds and powerups.</summary>
internal static class Stock
{
    /// <summary>The UTC ticks with bit 62 set.</summary>
    public static long UpdateTimeNow => DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc).ToBinary();

    public static int Sum(int amount, int delta) => (int)Math.Clamp((long)amount + delta, 0, int.MaxValue);

    /// <summary>Refuses to go below zero. The difference is what the server has yet to hear of.</summary>
    public static bool TryChange(ref int amount, ref int difference, int delta, bool trackDifference)
    {
        if ((long)amount + delta < 0)
            return false;
        int changed = Sum(amount, delta);
        if (trackDifference)
            difference += changed - amount;
        amount = changed;
        return true;
    }
}

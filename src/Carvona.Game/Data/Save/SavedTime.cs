namespace Carvona.Game.Data;

internal static class SavedTime
{
    /// <summary>A damaged file may hold any number, so the ticks are kept within the calendar.</summary>
    public static DateTime FromTicks(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
}

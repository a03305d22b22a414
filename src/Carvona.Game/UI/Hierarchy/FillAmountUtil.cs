namespace Carvona.Game.UI;

public static class FillAmountUtil
{
    /// <summary>Maps a progress from 0 to 1 onto a bar of which only the last <paramref name="actualMaxValue"/> is visible.</summary>
    public static float OffsetFillAmount(float normalizedFillAmount, float actualMaxValue) =>
        1 - actualMaxValue + actualMaxValue * normalizedFillAmount;
}

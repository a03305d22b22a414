namespace Carvona.Game.Data;

public sealed class PlayerStatisticsModel
{
    /// <summary>Real seconds during which the game had the focus.</summary>
    public float totalPlayTime;

    public static PlayerStatisticsModel Merge(PlayerStatisticsModel primary, PlayerStatisticsModel secondary) => secondary;
}

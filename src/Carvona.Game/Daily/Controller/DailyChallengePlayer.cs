/*
 * Adds a score and a finish time, -1 until set, to MPPlayerObject.
 */
namespace Carvona.Game.Daily;

public sealed class DailyChallengePlayer : MPPlayerObject
{
    public const float NoFinishTime = -1;

    public float Score;
    public float FinishTime = NoFinishTime;
}

/*
 * Pairs an achievement with the player's progress, which counts as complete from 100 percent up.
 */
namespace Carvona.Game.Data;

public sealed class PlayerAchievement(AchievementIdentifier identifier, double progress)
{
    public const double Complete = 100;

    public AchievementIdentifier identifier = identifier;

    /// <summary>In percent.</summary>
    public double progress = progress;

    public PlayerAchievement() : this(AchievementIdentifier.None, 0) { }
}

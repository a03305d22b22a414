namespace Carvona.Game.Services;

// TODO: complete
public sealed class SocialAchievements : Singleton<SocialAchievements>
{
    public void SetAchievementProgress(AchievementIdentifier identifier, double progress) { }
}

namespace Carvona.Game.Level;

// What the rider and the things along the track report.
public sealed partial class LevelManager
{
    private const double CollateralDamageGoal = 1000;
    private const float BetterRideSeconds = 4;

    private static readonly Dictionary<string, QuestType> ObstacleQuests = new()
    {
        [Constants.C_DEST_BEACHBALL] = QuestType.BEACHBALL,
        [Constants.C_DEST_BOY] = QuestType.BUMP,
        [Constants.C_DEST_GIRL] = QuestType.BUMP,
        [Constants.C_DEST_PLANKS] = QuestType.PLANKS,
        [Constants.C_DEST_SIGN] = QuestType.SIGNS,
    };

    private Routine? betterRidePanel;

    public void OnItemPickedUp(string pickupIdentifier) => scoreManager.OnItemPickedUp(pickupIdentifier);

    public void OnAirTimeChanged(float seconds) => Hud?.OnAirTimeChanged(seconds);

    public void OnPlayerDidStunt(string identifier)
    {
        int multiplier = scoreManager.OnStunt(identifier);
        Quests.AddProgressForType(QuestType.STUNTS);
        Quests.AddProgressForType(identifier == Constants.C_STUNT_FRONT_360 ? QuestType.FRONTFLIPS : QuestType.BACKFLIPS);
        Hud?.OnPlayerStunt(PXLocalization.GetTranslation(identifier), multiplier);
        Hud?.OnGoldEarned(CurrentScore, isFromCombo: false);
    }

    public void OnObstacleDestroyed(string identifier)
    {
        int multiplier = scoreManager.OnObstacleDestroyed(identifier);
        Hud?.OnObstacleDestroyed(Sheet.Destructables.GetDestroyTextById(identifier), multiplier);
        if (ObstacleQuests.TryGetValue(identifier, out QuestType quest))
            Quests.AddProgressForType(quest);

        const AchievementIdentifier Wrecker = AchievementIdentifier.OneThousandCollateralDamage;
        if (!Save.Achievements.DidCompleteAchievement(Wrecker))
            ReportAchievement(Wrecker, ++Save.Achievements.destructablesKilledInRaces, CollateralDamageGoal);
    }

    /// <summary>Suggests a stronger ride for a moment.</summary>
    public void StartBetterUIFlow(int index)
    {
        if (Tutorial.IsActive || GameState != GameState.Playing)
            return;

        betterRidePanel?.Stop();
        betterRidePanel = StartRoutine(ShowBetterRidePanel(index));
    }

    private static void ReportAchievement(AchievementIdentifier achievement, double reached = 1, double goal = 1)
    {
        if (goal > 0)
            SocialAchievements.Instance.SetAchievementProgress(achievement, reached / goal * PlayerAchievement.Complete);
    }

    private IEnumerator<Wait> ShowBetterRidePanel(int index)
    {
        Hud?.ShowBetterUI(index);
        yield return Wait.RealSeconds(BetterRideSeconds);
        Hud?.HideBetterUI();
    }
}

/*
 * Passes each stunt and each broken obstacle on to everything that reacts to it. The level's score
 * manager comes first, because it returns the multiplier that the HUD then shows; quests and the
 * achievement follow. It keeps no score itself, only the routine of the panel that suggests a
 * better ride.
 */
namespace Carvona.Game.Level;

/// <summary>What the rider's stunts and the things it breaks along the track score, show and count towards quests.</summary>
internal sealed class RaceScoring(LevelManager level)
{
    private const double CollateralDamageGoal = 1000;
    private const float BetterRideSeconds = 4;

    /// <summary>
    /// Boys and girls share one quest. An obstacle that is not listed here still scores but moves
    /// no quest.
    /// </summary>
    private static readonly Dictionary<string, QuestType> ObstacleQuests = new()
    {
        [Constants.C_DEST_BEACHBALL] = QuestType.BEACHBALL,
        [Constants.C_DEST_BOY] = QuestType.BUMP,
        [Constants.C_DEST_GIRL] = QuestType.BUMP,
        [Constants.C_DEST_PLANKS] = QuestType.PLANKS,
        [Constants.C_DEST_SIGN] = QuestType.SIGNS,
    };

    private Routine? betterRidePanel;

    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static CVQuestManager Quests => GameController.QuestManager;

    public void OnPlayerDidStunt(string identifier)
    {
        int multiplier = level.scoreManager.OnStunt(identifier);
        Quests.AddProgressForType(QuestType.STUNTS);
        // Every stunt other than the front 360 counts as a backflip.
        Quests.AddProgressForType(identifier == Constants.C_STUNT_FRONT_360 ? QuestType.FRONTFLIPS : QuestType.BACKFLIPS);
        level.Hud?.OnPlayerStunt(PXLocalization.GetTranslation(identifier), multiplier);
        level.Hud?.OnGoldEarned(level.CurrentScore, isFromCombo: false);
    }

    public void OnObstacleDestroyed(string identifier)
    {
        int multiplier = level.scoreManager.OnObstacleDestroyed(identifier);
        level.Hud?.OnObstacleDestroyed(Sheet.Destructables.GetDestroyTextById(identifier), multiplier);
        if (ObstacleQuests.TryGetValue(identifier, out QuestType quest))
            Quests.AddProgressForType(quest);

        const AchievementIdentifier Wrecker = AchievementIdentifier.OneThousandCollateralDamage;
        // The count is raised before it is reported, so the first obstacle reports 1 of 1000. Once
        // the achievement is complete, the count stands still.
        if (!Save.Achievements.DidCompleteAchievement(Wrecker))
            RaceRewards.ReportAchievement(Wrecker, ++Save.Achievements.destructablesKilledInRaces, CollateralDamageGoal);
    }

    /// <summary>Suggests a stronger ride for a moment.</summary>
    public void StartBetterUIFlow(int index)
    {
        if (Tutorial.IsActive || level.GameState != GameState.Playing)
            return;

        // Stopping the earlier routine also cancels its pending hide. Without this, a second call
        // 3 seconds after the first would lose its panel after 1 second instead of 4.
        betterRidePanel?.Stop();
        betterRidePanel = level.StartRoutine(ShowBetterRidePanel(index));
    }

    private IEnumerator<Wait> ShowBetterRidePanel(int index)
    {
        level.Hud?.ShowBetterUI(index);
        // Real seconds keep the panel's stay the same when the game runs in slow motion.
        yield return Wait.RealSeconds(BetterRideSeconds);
        level.Hud?.HideBetterUI();
    }
}

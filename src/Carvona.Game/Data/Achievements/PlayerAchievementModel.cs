/*
 * Keeps the player's achievement progress and race totals, merges two saves and grants rewards.
 * Entries are found through GetById, which adds a missing one, so even a query can lengthen the
 * list. Setting progress grants nothing: GiveAchievementReward is a separate call, and it does not
 * check whether the achievement is complete or already rewarded.
 */
namespace Carvona.Game.Data;

public sealed class PlayerAchievementModel(List<PlayerAchievement> data)
{
    /// <summary>
    /// The list is copied, but its entries are the same objects as in the list passed in.
    /// </summary>
    public List<PlayerAchievement> data = [.. data];
    public double goldEarnedInRaces;
    public double destructablesKilledInRaces;

    /// <summary>A reward was granted since the list of achievements was last shown.</summary>
    public bool completedNewAchievement;

    public PlayerAchievementModel() : this([]) { }

    /// <summary>Adds an entry without progress when there is none.</summary>
    public PlayerAchievement GetById(AchievementIdentifier identifier)
    {
        if (data.Find(entry => entry.identifier == identifier) is { } known)
            return known;
        data.Add(new PlayerAchievement(identifier, 0));
        return data[^1];
    }

    /// <summary>
    /// May add an entry, so it must not be called while data is being enumerated.
    /// </summary>
    public bool DidCompleteAchievement(AchievementIdentifier identifier) => GetById(identifier).progress >= PlayerAchievement.Complete;

    /// <summary>
    /// Stores the value as given, even below the present progress or above 100.
    /// </summary>
    public void SetAchievementProgress(AchievementIdentifier identifier, double progress) => GetById(identifier).progress = progress;

    public void GiveAchievementReward(AchievementIdentifier identifier)
    {
        var record = DataSheetManager.AchievementModel.GetDataSheetRecord(identifier);
        CVEvents.TrackUnlockAchievement(record.name);
        QuorEvents.TrackMilestoneAchievedEvent($"achievement_{record.name}");
        var reward = new DataReward(record.rewardData);
        // Without a RewardManager the reward goes straight into the save, and
        // completedNewAchievement records that it was granted.
        if (RewardManager.Exists)
            RewardManager.Instance.Reward(RewardSource.Achievement, reward, RewardLocation.Current, "", null, 0, false,
                achievementName: PXLocalization.GetTranslation($"menu_missions_{identifier}_title_txt"));
        else
            CreditUnseen(reward);
    }

    public static PlayerAchievementModel Merge(PlayerAchievementModel primary, PlayerAchievementModel secondary)
    {
        // Totals take the larger value, 500 and 800 giving 800, because a sum would count races
        // known to both saves twice.
        var merged = new PlayerAchievementModel(primary.data)
        {
            goldEarnedInRaces = Math.Max(primary.goldEarnedInRaces, secondary.goldEarnedInRaces),
            destructablesKilledInRaces = Math.Max(primary.destructablesKilledInRaces, secondary.destructablesKilledInRaces),
            completedNewAchievement = primary.completedNewAchievement || secondary.completedNewAchievement,
        };
        merged.data.Absorb(secondary.data, entry => entry.identifier, KeepFurther);
        return merged;
    }

    /// <summary>
    /// Changes the entry in place: 40 and 70 percent leave 70.
    /// </summary>
    private static void KeepFurther(PlayerAchievement ours, PlayerAchievement theirs) =>
        ours.progress = Math.Max(ours.progress, theirs.progress);

    // A save can complete the tutorial's achievement during start-up or loading, when no scene is there to pay it.
    private void CreditUnseen(DataReward reward)
    {
        string reason = QuorWalletUtil.GetRewardReasonString(RewardSource.Achievement, RewardLocation.Current);
        var save = GameController.PlayerData;
        // Nothing is saved here, so the caller has to do it. The gold and the wallet event carry
        // the same reason.
        save.Currencies.AddDiamonds(reward.diamondAmount, reason, RewardLocation.Current, saveAutomatically: false);
        save.Currencies.AddGold(reward.goldAmount, reason, RewardLocation.Current, saveAutomatically: false);
        save.Experience.AddExperience(reward.xpAmount, checkLevelUp: false, updateVisually: false);
        QuorWalletUtil.SendWalletEvent(reason);
        completedNewAchievement = true;
    }
}

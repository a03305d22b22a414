/*
 * Joins a quest's definition from the data sheet to the player's own state: progress, completion
 * time, slot and what the screen showed last. Progress is a share, where 1 means done, and
 * Quantity turns it into a count. A freshly drawn quest counts as new until ResetIsNewQuest, while
 * one restored from a save does not. SaveSub stores state that the restoring constructor reads
 * back.
 */
namespace Carvona.Game.Rewards;

/// <summary>An active daily quest.</summary>
public sealed class CVQuest(DataQuest definition, int quantity, int slot) : PXQuest<DataQuest, CVQuestSaveData>(definition, 0)
{
    /// <summary>
    /// The quantity comes from the save and not from the definition, because for a
    /// RELATIVE_LOCKED_LEVEL quest it includes the level reached when the quest was drawn.
    /// </summary>
    public CVQuest(DataQuest definition, CVQuestSaveData saved) : this(definition, saved.quantity, saved.slotIndex)
    {
        Progress = saved.progress;
        CompletedTimestamp = SavedTime.FromTicks(saved.completedTimestampTicks);
        PreviousVisualProgress = saved.previousVisualProgress;
        IsNewQuest = false;
    }

    public DateTime CompletedTimestamp { get; set; }
    public int SlotIndex { get; set; } = slot;

    /// <summary>The count to reach, or the level to win.</summary>
    public int Quantity { get; } = quantity;

    /// <summary>The progress that the quest screen showed last.</summary>
    public float PreviousVisualProgress { get; private set; }
    public bool IsNewQuest { get; private set; } = true;

    public override string Identifier => datasheetRecord.identifier;
    public QuestDuration QuestDuration => datasheetRecord.duration;
    public QuestType QuestType => datasheetRecord.type;
    public string ConditionIdentifier => datasheetRecord.conditionIdentifier;
    public QuestRewardType RewardType => datasheetRecord.rewardType;
    public int RewardQuantity => datasheetRecord.rewardQuantity;
    public string titleTranslationKey => $"DQ_{datasheetRecord.typeString}_title";
    public string descTranslationKey => $"DQ_{datasheetRecord.typeString}_desc";

    /// <summary>
    /// Zero ticks, the default DateTime, stand for not completed. This is separate from
    /// IsClaimable, which looks at progress alone.
    /// </summary>
    public bool IsCompleted => CompletedTimestamp.Ticks != 0;
    public bool IsClaimable => Progress >= 1;
    public bool IsCompletedOnInstant => QuestType is QuestType.TARGETLEVEL or QuestType.RELATIVE_LOCKED_LEVEL;
    /// <summary>
    /// True while there is a change to animate: with 0.4 shown and progress at 0.6 it is, but once
    /// a full bar has been shown it is not.
    /// </summary>
    public bool NeedsToDoPreviousVisuals => Progress != PreviousVisualProgress && PreviousVisualProgress < 1 && !IsCompletedOnInstant;
    public bool NeedsToShowProgressbar => !IsCompletedOnInstant && Quantity != 1;
    /// <summary>
    /// With a quantity of 20 and progress at 0.25, this is 5.
    /// </summary>
    public float ProgressValue => Quantity * Progress;
    public float PreviousProgressValue => Quantity * PreviousVisualProgress;

    /// <summary>
    /// Null and unknown conditions give 0, which stands for no world.
    /// </summary>
    public static int GetWorldIdFromConditionIdentifier(string? condition) => condition switch
    {
        Constants.C_CONDITION_WORLD1 => 1,
        Constants.C_CONDITION_WORLD2 => 2,
        Constants.C_CONDITION_WORLD3 => 3,
        _ => 0,
    };

    public int GetWorldIdFromConditionIdentifier() => GetWorldIdFromConditionIdentifier(ConditionIdentifier);

    public string GetTitle() => PXLocalization.GetTranslation(titleTranslationKey, true);

    public string GetDescription()
    {
        object subject = QuestType switch
        {
            QuestType.RIDE or QuestType.CHARACTER => LocalizedConditionName(),
            QuestType.WORLDLEVEL => GetWorldIdFromConditionIdentifier(),
            _ => "",
        };
        // The translation gets the quantity as {0} and the ride, character or world as {1}; for
        // other types {1} is empty.
        return string.Format(CultureInfo.InvariantCulture, PXLocalization.GetTranslation(descTranslationKey, true), Quantity, subject);
    }

    /// <summary>
    /// To be called once the progress has been shown; NeedsToDoPreviousVisuals is then false until
    /// Progress changes.
    /// </summary>
    public void UpdatePreviousVisualProgress() => PreviousVisualProgress = Progress;

    public void ResetIsNewQuest() => IsNewQuest = false;

    protected override CVQuestSaveData SaveSub() => new()
    {
        quantity = Quantity,
        completedTimestampTicks = CompletedTimestamp.Ticks,
        previousVisualProgress = PreviousVisualProgress,
        slotIndex = SlotIndex,
    };

    private string LocalizedConditionName()
    {
        // An identifier of neither kind is logged and gives an empty name, so the description is
        // still built, with a gap.
        if (IdentifierUtil.IsRideId(ConditionIdentifier))
            return GameController.DataSheet.Rides.GetLocalizedNameForRide(ConditionIdentifier);
        if (IdentifierUtil.IsCharacterId(ConditionIdentifier))
            return GameController.DataSheet.Characters.GetLocalizedNameForCharacter(ConditionIdentifier);
        Log.Error($"Condition identifier {ConditionIdentifier} for quest {Identifier} is not a character or ride id!");
        return "";
    }
}

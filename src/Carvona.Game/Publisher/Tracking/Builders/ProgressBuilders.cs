/*
 * Builds tracking events for milestones, level-ups, upgrades, tutorials, leagues, dialogue choices
 * and timed actions. Constructors take what an event must have, and Add methods put the rest one
 * key at a time and return the same builder. That builder is changed in place, not copied, so a
 * half-filled one can't serve as a template for several events.
 */
namespace Carvona.Game.Publisher;

public class BaseMilestoneAchieved(string name) : BaseTracking<BaseMilestoneAchieved>("milestoneAchieved", ("name", name))
{
    /// <summary>
    /// The key is "description", without the "milestone" of the method's name.
    /// </summary>
    public BaseMilestoneAchieved AddMilestoneDescription(string? description) => Put(description);
    public BaseMilestoneAchieved AddScore(float score) => Put(score);
    public BaseMilestoneAchieved AddLocation(string? location) => Put(location);
    public BaseMilestoneAchieved AddIteration(int iteration) => Put(iteration);
}

/// <summary>
/// Level comes first here but second in BaseUpgrade. Both constructors take two strings, so copying
/// a call from one to the other can swap them unnoticed.
/// </summary>
public class BaseLevelUp(string level, string objectId) : BaseTracking<BaseLevelUp>("levelUp", ("level", level), ("objectId", objectId))
{
    public BaseLevelUp AddSkillId(string? skillId) => Put(skillId);
    public BaseLevelUp AddSourceId(string? sourceId) => Put(sourceId);
    public BaseLevelUp AddSourceUniqueId(string? sourceUniqueId) => Put(sourceUniqueId);
    public BaseLevelUp AddObjectUniqueId(string? objectUniqueId) => Put(objectUniqueId);
    public BaseLevelUp AddObjectUniqueIdType(string? objectUniqueIdType) => Put(objectUniqueIdType);
}

public class BaseUpgrade(string upgradeId, string level) : BaseTracking<BaseUpgrade>("upgrade", ("upgradeId", upgradeId), ("level", level))
{
    public BaseUpgrade AddReason(string? reason) => Put(reason);
    public BaseUpgrade AddIteration(int iteration) => Put(iteration);
    public BaseUpgrade AddAchievement(string? achievement) => Put(achievement);
    /// <summary>
    /// The argument's own name is "key", so that is also the parameter's key; the text passed in is
    /// the value.
    /// </summary>
    public BaseUpgrade AddKey(string? key) => Put(key);
}

public class BaseTutorialComplete() : BaseTracking<BaseTutorialComplete>("tutorialComplete");

public class BaseTutorialSkipped() : BaseTracking<BaseTutorialSkipped>("tutorialSkipped");

public class BasePlayerLeagueChanged() : BaseTracking<BasePlayerLeagueChanged>("playerLeagueChanged");

/// <summary>
/// Five flags in a row are easy to mix up, and the compiler can't tell them apart, so named
/// arguments are the surer way to call this.
/// </summary>
public class BaseDialogueChosen(
    string name, string choice, string choiceType, bool hasToken, bool isPremiumChoice, bool isQuiz, bool isForced, bool isTimed)
    : BaseTracking<BaseDialogueChosen>(
        "dialogueChosen", ("name", name), ("choice", choice), ("choiceType", choiceType), ("hasToken", hasToken),
        ("isPremiumChoice", isPremiumChoice), ("isQuiz", isQuiz), ("isForced", isForced), ("isTimed", isTimed))
{
    public BaseDialogueChosen AddTime(int time) => Put(time);
    public BaseDialogueChosen AddIteration(int iteration) => Put(iteration);
    /// <summary>
    /// Converted to a JSON tree in this call, so fill the list before passing it.
    /// </summary>
    public BaseDialogueChosen AddIterationReason(List<string>? iterationReason) => PutList(iterationReason);
}

/// <summary>
/// Event name and parameter key are the same word but don't clash, because the name is held apart
/// from the parameters.
/// </summary>
public class BaseTimedAction(string timedAction) : BaseTracking<BaseTimedAction>("timedAction", ("timedAction", timedAction))
{
    public BaseTimedAction AddLabel(string? label) => Put(label);
    public BaseTimedAction AddTimedObject(string? timedObject) => Put(timedObject);
    public BaseTimedAction AddTimeToFinish(int timeToFinish) => Put(timeToFinish);
    public BaseTimedAction AddEffectMultiplier(float effectMultiplier) => Put(effectMultiplier);
}

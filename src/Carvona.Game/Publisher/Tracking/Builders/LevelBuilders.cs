/*
 * Builds tracking events for starting, ending, creating, downloading and rating levels, and for
 * endless mode. Required values are fixed in the constructor, and optional ones are added by
 * chained calls before Track. Completed and failed levels share their optional parameters through
 * LevelOutcome; the other events declare their own or have none. A key can be put only once per
 * event, so a repeated Add call throws an ArgumentException.
 */
namespace Carvona.Game.Publisher;

/// <summary>
/// The constructor has already put "level", so AddCustomParameter with that key would throw.
/// </summary>
public class BaseLevelStart(string level) : BaseTracking<BaseLevelStart>("levelStart", ("level", level))
{
    public BaseLevelStart AddLevelId(string? levelId) => Put(levelId);
    public BaseLevelStart AddDifficulty(string? difficulty) => Put(difficulty);
    public BaseLevelStart AddCustomCreated(bool customCreated) => Put(customCreated);
    public BaseLevelStart AddCreatorId(string? creatorId) => Put(creatorId);
    /// <summary>
    /// PutList captures the argument's name and passes it on, so the key stays activeBooster
    /// although the value put is a converted tree.
    /// </summary>
    public BaseLevelStart AddActiveBooster(List<string>? activeBooster) => PutList(activeBooster);
    public BaseLevelStart AddAchievement(string? achievement) => Put(achievement);
    public BaseLevelStart AddIteration(int iteration) => Put(iteration);
}

/// <summary>
/// TSelf is the concrete builder, so inherited methods return it: AddScore on a BaseLevelComplete
/// gives a BaseLevelComplete, and the chain keeps its type. A method added here reaches both
/// completed and failed levels.
/// </summary>
public abstract class LevelOutcome<TSelf>(string eventName, params ReadOnlySpan<(string, object?)> required)
    : BaseTracking<TSelf>(eventName, required) where TSelf : LevelOutcome<TSelf>
{
    public TSelf AddLevelId(string? levelId) => Put(levelId);
    public TSelf AddDifficulty(string? difficulty) => Put(difficulty);
    public TSelf AddScore(float score) => Put(score);
    /// <summary>
    /// Zero is put like any other number; to leave the stars out, don't call this.
    /// </summary>
    public TSelf AddStars(int stars) => Put(stars);
    public TSelf AddSpeed(int speed) => Put(speed);
    public TSelf AddMoves(int moves) => Put(moves);
    public TSelf AddTurns(int turns) => Put(turns);
    public TSelf AddCustomCreated(bool customCreated) => Put(customCreated);
    public TSelf AddCreatorId(string? creatorId) => Put(creatorId);
    public TSelf AddObjectUsed(List<LevelCompleteObjectUsed>? objectUsed) => PutList(objectUsed);
    public TSelf AddAchievement(string? achievement) => Put(achievement);
    public TSelf AddAvgCombos(float avgCombos) => Put(avgCombos);
    public TSelf AddMovesLeft(int movesLeft) => Put(movesLeft);
    /// <summary>
    /// Text here, while the download and rate events put a float under the same key, so whatever
    /// reads the events must accept both.
    /// </summary>
    public TSelf AddRating(string? rating) => Put(rating);
    public TSelf AddTimeLeft(int timeLeft) => Put(timeLeft);
    public TSelf AddIteration(int iteration) => Put(iteration);
}

public class BaseLevelComplete(string level) : LevelOutcome<BaseLevelComplete>("levelComplete", ("level", level));

public class BaseLevelFailed(string level) : LevelOutcome<BaseLevelFailed>("levelFailed", ("level", level));

/// <summary>
/// Declares no parameters, so details such as the level have to come through AddCustomParameter.
/// </summary>
public class BaseLevelTimeOut() : BaseTracking<BaseLevelTimeOut>("levelTimeOut");

public class BaseLevelAppeared(string level) : BaseTracking<BaseLevelAppeared>("levelAppeared", ("level", level))
{
    public BaseLevelAppeared AddDifficulty(string? difficulty) => Put(difficulty);
}

public class BaseLevelDiscarded(string level) : BaseTracking<BaseLevelDiscarded>("levelDiscarded", ("level", level))
{
    public BaseLevelDiscarded AddDifficulty(string? difficulty) => Put(difficulty);
}

/// <summary>
/// Three strings in a row: the level's id, the level, then the creator's id. The compiler won't
/// notice a swap.
/// </summary>
public class BaseLevelCreate(string levelId, string level, string creatorId)
    : BaseTracking<BaseLevelCreate>("levelCreate", ("levelId", levelId), ("level", level), ("creatorId", creatorId));

public class BaseLevelDownload(string levelId, string creatorId)
    : BaseTracking<BaseLevelDownload>("levelDownload", ("levelId", levelId), ("creatorId", creatorId))
{
    public BaseLevelDownload AddRating(float rating) => Put(rating);
}

public class BaseLevelRate(string levelId, string creatorId)
    : BaseTracking<BaseLevelRate>("levelRate", ("levelId", levelId), ("creatorId", creatorId))
{
    public BaseLevelRate AddRating(float rating) => Put(rating);
}

public class BaseEndlessModeStart() : BaseTracking<BaseEndlessModeStart>("endlessModeStart");

/// <summary>
/// The distance is required, so a run that ends at 0 still sends it.
/// </summary>
public class BaseEndlessModeEnd(int distance) : BaseTracking<BaseEndlessModeEnd>("endlessModeEnd", ("distance", distance));

public class BasePlayerDies(string level) : BaseTracking<BasePlayerDies>("playerDies", ("level", level));

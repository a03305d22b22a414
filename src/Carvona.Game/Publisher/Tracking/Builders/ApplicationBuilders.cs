/*
 * Builds tracking events about menus, clicks, loading times and errors. A constructor passes the
 * event name and the required parameters to BaseTracking; the Add methods put optional ones and
 * return the builder, so calls can be chained until Track hands the event to the sink. Put takes
 * the key from the argument's name, so renaming an Add method's argument changes the event that is
 * sent.
 */
namespace Carvona.Game.Publisher;

/// <summary>
/// The caller chooses the event name and brings its parameters, keys included, through
/// AddCustomParameter.
/// </summary>
public class BaseCustomEvent(string eventName) : BaseTracking<BaseCustomEvent>(eventName);

public class BaseTransitionToMenu() : BaseTracking<BaseTransitionToMenu>("transitionToMenu");

public class BaseTransitionToGame(string type) : BaseTracking<BaseTransitionToGame>("transitionToGame", ("type", type));

public class BaseUIElementClicked(string element) : BaseTracking<BaseUIElementClicked>("uiElementClicked", ("element", element))
{
    public BaseUIElementClicked AddType(string? type) => Put(type);
    public BaseUIElementClicked AddScreenName(string? screenName) => Put(screenName);
    public BaseUIElementClicked AddLocation(string? location) => Put(location);
    public BaseUIElementClicked AddGrade(int grade) => Put(grade);
}

public class BaseTimeElapLoad(int timeElap, string pointInGame)
    : BaseTracking<BaseTimeElapLoad>("timeElapLoad", ("timeElap", timeElap), ("pointInGame", pointInGame))
{
    public BaseTimeElapLoad AddStartPoint(string? startPoint) => Put(startPoint);
}

public class BaseTimeoutDetected(int timeElap, string pointInGame)
    : BaseTracking<BaseTimeoutDetected>("timeoutDetected", ("timeElap", timeElap), ("pointInGame", pointInGame));

/// <summary>
/// The scene name is read when the builder is made, so create it while the measured scene is
/// active. timeBetweenSteps is sent under the key timeSincePreviousStep.
/// </summary>
public class BasePerformanceStats(
    string pointInGame, string previousPointInGame, long timeBetweenSteps, long timeSinceStart, List<PerformanceMetric> metrics)
    : BaseTracking<BasePerformanceStats>(
        "performanceStats", ("pointInGame", pointInGame), ("previousPointInGame", previousPointInGame),
        ("timeSincePreviousStep", timeBetweenSteps), ("timeSinceStart", timeSinceStart),
        ("metrics", PerformanceMetric.ToTree(metrics)), ("statsSceneName", Stage.Active.Name))
{
    public BasePerformanceStats AddNextPointInGame(string? nextPointInGame) => Put(nextPointInGame);
    /// <summary>
    /// The list is turned into a JSON tree during this call, so later changes to it don't reach the
    /// event.
    /// </summary>
    public BasePerformanceStats AddSubPoints(List<PerformanceSubPoints>? subPoints) => PutList(subPoints);
}

public class BaseErrorShown(string reason) : BaseTracking<BaseErrorShown>("errorShown", ("reason", reason));

public class BaseError(string type, string action) : BaseTracking<BaseError>("error", ("type", type), ("action", action))
{
    /// <summary>
    /// The key is "code", after the argument, not "errorCode" after the method.
    /// </summary>
    public BaseError AddErrorCode(string? code) => Put(code);
    public BaseError AddMessage(string? message) => Put(message);
    public BaseError AddStackTrace(string? stackTrace) => Put(stackTrace);
}

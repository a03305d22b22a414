/*
 * Builds tracking events for match results, pawn moves and object changes. Completed, lost and
 * tied matches take their optional parameters from MatchOutcome, while won matches and game
 * results declare their own, so a change to MatchOutcome doesn't reach those two. A builder only
 * collects values: nothing leaves it until Track is called, and without a listening sink Track
 * logs an error instead.
 */
namespace Carvona.Game.Publisher;

public class BaseGameResult() : BaseTracking<BaseGameResult>("gameResult")
{
    public BaseGameResult AddItemId(string? itemId) => Put(itemId);
    public BaseGameResult AddItemType(string? itemType) => Put(itemType);
    public BaseGameResult AddLabel(string? label) => Put(label);
    public BaseGameResult AddMatchId(string? matchId) => Put(matchId);
}

/// <summary>
/// A deriving class must name itself as TSelf. Naming another builder can compile, but the cast in
/// Put would then fail at run time.
/// </summary>
public abstract class MatchOutcome<TSelf>(string eventName, params ReadOnlySpan<(string, object?)> required)
    : BaseTracking<TSelf>(eventName, required) where TSelf : MatchOutcome<TSelf>
{
    public TSelf AddMatchId(string? matchId) => Put(matchId);
    public TSelf AddItemId(string? itemId) => Put(itemId);
    public TSelf AddItemType(string? itemType) => Put(itemType);
    public TSelf AddLabel(string? label) => Put(label);
}

public class BaseMatchComplete() : MatchOutcome<BaseMatchComplete>("matchComplete");

public class BaseMatchLost() : MatchOutcome<BaseMatchLost>("matchLost");

public class BaseMatchTie() : MatchOutcome<BaseMatchTie>("matchTie");

public class BaseMatchWon() : BaseTracking<BaseMatchWon>("matchWon")
{
    public BaseMatchWon AddMatchId(string? matchId) => Put(matchId);
    public BaseMatchWon AddItemId(string? itemId) => Put(itemId);
    /// <summary>
    /// Takes a list where MatchOutcome takes one string, so itemType is a JSON tree in this event
    /// and plain text in the others.
    /// </summary>
    public BaseMatchWon AddItemType(List<string>? itemType) => PutList(itemType);
    public BaseMatchWon AddLabel(string? label) => Put(label);
}

public class BasePawnMoved(string name) : BaseTracking<BasePawnMoved>("pawnMoved", ("name", name))
{
    public BasePawnMoved AddReason(string? reason) => Put(reason);
    /// <summary>
    /// Delta and energy are text, so the caller has to format any numbers and keep that format
    /// consistent.
    /// </summary>
    public BasePawnMoved AddDelta(string? delta) => Put(delta);
    public BasePawnMoved AddEnergy(string? energy) => Put(energy);
    public BasePawnMoved AddKind(string? kind) => Put(kind);
    public BasePawnMoved AddLocation(string? location) => Put(location);
    public BasePawnMoved AddRarity(string? rarity) => Put(rarity);
    public BasePawnMoved AddLabel(string? label) => Put(label);
}

/// <summary>
/// Carries only what AddCustomParameter and AddTransactionId bring.
/// </summary>
public class BaseObjectInteraction() : BaseTracking<BaseObjectInteraction>("objectInteraction");

public class BaseObjectStateChanged(string changedObject, string status, string reason)
    : BaseTracking<BaseObjectStateChanged>("objectStateChanged", ("changedObject", changedObject), ("status", status), ("reason", reason))
{
    /// <summary>
    /// This and the methods below put their string unchanged, so several properties, choices or
    /// parties must be joined into one text by the caller.
    /// </summary>
    public BaseObjectStateChanged AddChangedProperties(string? changedProperties) => Put(changedProperties);
    public BaseObjectStateChanged AddOptionConditions(string? optionConditions) => Put(optionConditions);
    public BaseObjectStateChanged AddSituation(string? situation) => Put(situation);
    public BaseObjectStateChanged AddAllChoiceResults(string? allChoiceResults) => Put(allChoiceResults);
    public BaseObjectStateChanged AddAllSelectedChoices(string? allSelectedChoices) => Put(allSelectedChoices);
    public BaseObjectStateChanged AddInvolvedParties(string? involvedParties) => Put(involvedParties);
}

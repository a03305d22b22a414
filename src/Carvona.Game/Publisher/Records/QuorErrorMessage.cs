/*
 * Represents one error that can be passed on, printed or turned into JSON. The two Set methods add
 * details to the record itself and return it, so they can be chained in front of ToJson.
 */
namespace Carvona.Game.Publisher.Sdk;

public partial class QuorErrorMessage
{
    private const string TooFrequent = "Operation triggered to frequently. Please reduce the amount of calls done for this operation: ";

    public int id;
    public string? name;
    public string? message;
    public QuorErrorContext? errorContext;

    public QuorErrorMessage()
    {
    }

    public QuorErrorMessage(int id, string name, string message) => (this.id, this.name, this.message) = (id, name, message);

    /// <summary>
    /// Replaces the whole message and does not append to it, so a second call leaves only its own
    /// operation in the text. A record with a null message is returned unchanged.
    /// </summary>
    public QuorErrorMessage SetOperationError(string operation)
    {
        if (message is not null)
            message = TooFrequent + operation;
        return this;
    }

    /// <summary>
    /// Null keeps the context that is already there; it does not clear it.
    /// </summary>
    public QuorErrorMessage SetErrorContext(QuorErrorContext? context)
    {
        errorContext = context ?? errorContext;
        return this;
    }

    public string ToJson() => JsonHelper.getJSONFromObject(this);

    public override string ToString() => $"{name}: {message}";

    public class QuorErrorContext
    {
        public string? methodCalled;
        public string? reason;
        public Dictionary<string, object?>? data;
    }
}

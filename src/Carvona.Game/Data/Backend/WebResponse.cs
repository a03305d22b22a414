namespace Carvona.Game.Data;

/// <summary>The envelope of every backend reply.</summary>
public sealed class RawResponse<T> where T : class
{
    public string result = "";
    public string message = "";
    public T? content;
    public string error = "";
    public string error_description = "";
}

/// <summary>What a backend call came to: its content, or an error.</summary>
public sealed class WebResponse<T> where T : class
{
    public readonly long responseCode;
    public readonly string error = "";
    public readonly string message = "";
    public readonly string error_desc = "";
    public readonly T? content;

    public WebResponse(long responseCode, T? content, string message) =>
        (this.responseCode, this.content, this.message) = (responseCode, content, message);

    public WebResponse(long responseCode, string error, string errorDescription) =>
        (this.responseCode, this.error, error_desc) = (responseCode, error, errorDescription);

    /// <summary>Empty exactly when the call succeeded.</summary>
    public string Error => error.Length > 0 ? error : error_desc;
}

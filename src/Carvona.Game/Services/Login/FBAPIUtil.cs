/*
 * Builds the query for a profile picture, reads the picture's address out of a user object, and
 * downloads the image as a texture.
 */
using System.Text.Json.Nodes;

namespace Carvona.Game.Services;

/// <summary>Finds and fetches profile pictures on the social network.</summary>
public static class FBAPIUtil
{
    /// <summary>
    /// The bare "?g" lets either size start with "&amp;": id "42" with width 100 gives
    /// "/42/picture?g&amp;width=100", and without sizes "/42/picture".
    /// </summary>
    public static string GetPictureQuery(string facebookID, int? width = null, int? height = null)
    {
        var size = (width is null ? "" : $"&width={width}") + (height is null ? "" : $"&height={height}");
        return $"/{Uri.EscapeDataString(facebookID)}/picture{(size == "" ? "" : "?g")}{size}";
    }

    /// <summary>
    /// A missing level, or one of another JSON type, gives null instead of an exception.
    /// </summary>
    public static string? DeserializePictureURL(JsonObject userObject) =>
        ((userObject["picture"] as JsonObject)?["data"] as JsonObject)?["url"] is JsonValue url && url.TryGetValue(out string? text) ? text : null;

    /// <summary>A failed download is logged and not answered.</summary>
    public static IEnumerator<Wait> LoadImgEnumerator(string imgURL, Action<Texture> callback)
    {
        var download = HttpCall.Download(imgURL);
        yield return download;
        if (download.Reply is { IsSuccess: true } reply)
            callback(Texture.FromBytes(reply.Body));
        else
            Log.Error(download.Reply?.NetworkError ?? $"The picture's server answered {download.Reply?.Status}");
    }
}

using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Carvona.Game.Publisher.Sdk;

/// <summary>
/// A downloadable bundle. It is data and never code: a JSON object that gives, for each of its assets, the name of a template that
/// the game ships in <see cref="TemplateFolder"/>.
/// </summary>
public sealed class RemoteBundle(string url)
{
    public const string TemplateFolder = "Publisher/Bundles/";

    private readonly string cacheFile =
        Path.Combine(App.Host.DataFolder, "Bundles", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    private JsonObject? assets;

    public Template? Load(string assetName) =>
        assets?[assetName] is JsonValue name && name.TryGetValue(out string? template) ? Resources.Load<Template>(TemplateFolder + template) : null;

    /// <summary>Returns whether the cache held a readable copy.</summary>
    public bool ReadCache() => File.Exists(cacheFile) && Read(File.ReadAllText(cacheFile));

    /// <summary>Takes what was downloaded, and caches it if it is a bundle.</summary>
    public bool Accept(string downloaded)
    {
        if (!Read(downloaded))
            return false;

        AtomicFile.Write(cacheFile, Encoding.UTF8.GetBytes(downloaded));
        return true;
    }

    private bool Read(string text) => (assets = JsonHelper.ParseTree(text) as JsonObject) is not null;
}

namespace Carvona.Game.Services;

public static class StoreLinks
{
    public static string Android(string packageId) => $"market://details?id={packageId}";

    public static string Ios(string appId) => $"itms-apps://apps.example.com/app/id{appId}";

    /// <summary>A link that nothing on this machine opens is only logged.</summary>
    public static void Open(string link)
    {
        if (!App.Host.OpenLink(link))
            Log.Warning($"StoreLinks:Open - Nothing opens {link}");
    }
}

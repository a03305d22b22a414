/*
 * Builds store links by placing the id, as given, into a fixed pattern.
 */
namespace Carvona.Game.Services;

public static class StoreLinks
{
    public static string Android(string packageId) => $"market://details?id={packageId}";

    public static string Ios(string appId) => $"itms-apps://apps.example.com/app/id{appId}";
}

namespace Carvona.Content;

public static class GameContent
{
    public const string FirstScene = "LaunchScene";

    /// <summary>Names every scene and resource to the engine. Call it after <see cref="App.Start"/>.</summary>
    public static void Register()
    {
        CollisionLayers.Apply();
        Resources.Catalogue.Include(typeof(GameContent).Assembly);
    }
}

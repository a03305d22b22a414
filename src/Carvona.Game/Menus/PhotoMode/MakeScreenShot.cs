namespace Carvona.Game.Menus;

/// <summary>Keeps the player's photos, each frame that is asked for as a picture in a folder of the data folder.</summary>
public sealed class MakeScreenShot : Singleton<MakeScreenShot>
{
    public const string FolderName = "Photos";

    // A photo is written a moment after it is taken, so a second one in the same second must not take its name.
    private readonly HashSet<string> given = [];

    public static string Folder => Path.Join(App.Host.DataFolder, FolderName);

    /// <summary>Asks for this frame as a new photo: the file that it will be once the frame is drawn, and whether it was written.</summary>
    public (string File, Task Written) Take()
    {
        string stem = "Carvona " + Clock.LocalNow.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        string file = Path.Join(Folder, stem + ".png");
        for (var copy = 2; File.Exists(file) || given.Contains(file); copy++)
            file = Path.Join(Folder, string.Create(CultureInfo.InvariantCulture, $"{stem} ({copy}).png"));
        given.Add(file);
        return (file, Graphics.SaveScreenshot(file));
    }
}

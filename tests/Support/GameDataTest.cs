using Carvona.Content;

namespace Carvona.Tests;

/// <summary>A running engine in which <see cref="StartData"/> brings up the design sheet and a save, without any scene.</summary>
public abstract class GameDataTest : EngineTest
{
    protected static ParsedDataSheet Sheet => GameController.DataSheet;

    protected static PlayerData Save => GameController.PlayerData;

    protected string SavePath => Path.Join(Folder.Path, "Player", "PlayerData.txt");

    /// <summary>Starts as a player who has finished the tutorial and been paid for it, with whatever else is set up here.</summary>
    protected static void StartData(Action<PlayerData>? setUp = null)
    {
        var save = new PlayerData { didPlayTutorial = true };
        save.Achievements.SetAchievementProgress(AchievementIdentifier.Tutorialcomplete, PlayerAchievement.Complete);
        setUp?.Invoke(save);
        IOUtil.SaveText(JsonMapper.ToJson(save), "PlayerData", "Player");
        LoadData();
    }

    /// <summary>Starts from whatever the data folder holds.</summary>
    protected static void LoadData()
    {
        if (!Resources.Has(DataSheetManager.ResourcePath))
            GameContent.Register();
        GameController.Init();
        RunUntil(() => GameController.IsDataLoaded);
        RunFrames(10);
    }

    /// <summary>Quits, and loads what was saved.</summary>
    protected void RestartData()
    {
        Restart();
        LoadData();
    }

    /// <summary>The small picture of a character or ride, as its table names it.</summary>
    protected static Texture SmallPicture(string identifier)
    {
        string path = IdentifierUtil.IsRideId(identifier)
            ? Sheet.Rides.GetSmallImagePath(identifier)
            : Sheet.Characters.GetSmallImagePath(identifier);
        Sprite? small = null;
        ResourceLoader.Instance.LoadSprite(path, sprite => small = sprite);
        RunUntil(() => small is not null);
        return small!.Texture;
    }

    protected static void SetSetting(string key, string value) => Sheet.Settings.data.Single(row => row.key == key).value = value;
}

using Carvona.Content.Courses;

namespace Carvona.Tools;

/// <summary>Takes an engine that has just started straight to the start line of one course, without the menus.</summary>
public static class RaceSetup
{
    /// <summary>The scene to launch in: it holds nothing.</summary>
    public const string EmptyScene = "Empty";

    private const string RaceScene = "GameTest";

    /// <param name="course">The name of a built-in course, or the path of a track document.</param>
    /// <param name="until">Runs frames until the condition holds.</param>
    /// <returns>The course's name.</returns>
    public static string Open(string course, DriveSettings settings, Action<Func<bool>, string> until)
    {
        var name = Resources.Has(PathOf(course)) ? course : RegisterFile(course);
        SkipTutorial();
        GameController.Instance.InitializeNormalGameMode();
        until(() => GameController.IsDataLoaded, "the game's data");
        Select(GameController.PlayerData, name, settings);

        Stage.Active = Stage.Load(RaceScene)!;
        LevelManager.Instance.TrackNames = [name];
        return name;
    }

    /// <summary>Runs until the rider is on its way. A test drive takes no powerup, so its race goes without that screen.</summary>
    public static void AwaitRelease(Action<Func<bool>, string> until) => until(() =>
    {
        LevelManager.Instance.gameHUDViewController?.powerupViewController = null;
        return LevelManager.Instance.GameState == GameState.Playing;
    }, "the start");

    public static void SetStats(PhysicalPlayer rider, int level)
    {
        if (rider is not { Ride: { } ride, Character: { } character })
            return;

        ride.Speed = ride.Acceleration = ride.Strength = level;
        character.Balance = character.Boost = level;
    }

    /// <summary>Gives the rider the stats that the settings ask for on this course.</summary>
    public static void Equip(PhysicalPlayer rider, string course, DriveSettings settings)
    {
        SetStats(rider, settings.Stats ?? 1);
        if (RecommendationFor(course, settings) is not { } row || rider is not { Ride: { } ride, Character: { } character })
            return;

        (ride.Speed, ride.Acceleration, ride.Strength) = (row.rideSpeed, row.rideAcceleration, row.rideStrength);
        (character.Balance, character.Boost) = (row.characterBalance, row.characterBoost);
    }

    private static DataLevel? RecommendationFor(string course, DriveSettings settings) =>
        settings.Stats is null && LevelOf(course) is { } level ? GameController.DataSheet.Levels.GetLevelById(level) : null;

    private static int? LevelOf(string course) => (Course.All.FirstOrDefault(one => one.Name == course) as CampaignCourse)?.Level;

    private static void SkipTutorial()
    {
        var file = new FileInfo(RunFolder.SaveFileIn(App.Host.DataFolder));
        if (file.Exists)
            return;

        var save = new PlayerData { didPlayTutorial = true };
        save.Achievements.SetAchievementProgress(AchievementIdentifier.Tutorialcomplete, PlayerAchievement.Complete);
        file.Directory!.Create();
        File.WriteAllText(file.FullName, JsonMapper.ToJson(save));
    }

    private static string PathOf(string name) => CVResources.PathOf(ResourceType.IP_SPECIFIC, Track.resourceSubPath + name);

    private static string RegisterFile(string path)
    {
        if (!File.Exists(path))
            throw new RunFailure($"'{path}' is neither a built-in course nor a file.");

        var name = Path.GetFileNameWithoutExtension(path);
        name = Track.IsPlainName(name) && !Resources.Has(PathOf(name)) ? name : "File";
        Resources.Catalogue.Text(PathOf(name), () => File.ReadAllText(path));
        return name;
    }

    private static void Select(PlayerData save, string name, DriveSettings settings)
    {
        var track = Track.InternalLoadTrack(Track.LoadJson(name, TrackFileLocation.InternalFolder)!);
        save.SelectedWorldIndex = track?.WorldIndex ?? throw new RunFailure($"{name} is no readable track document.");
        save.selectedLevelIndex = LevelOf(name) ?? 1;
        if ((settings.Ride ?? RecommendationFor(name, settings)?.recommendedRide) is { } ride)
            save.RideSkinSelections.mainSelectedSkin.identifier = Known(Constants.C_PATH_PLAYER_RIDES, ride);
        if (settings.Character is { } character)
            save.CharacterSkinSelections.mainSelectedSkin.identifier = Known(Constants.C_PATH_PLAYER_CHARACTERS, character);
    }

    /// <summary>The game would quietly put the fallback in its place.</summary>
    private static string Known(string folder, string identifier) =>
        Resources.Has(CVResources.PathOf(ResourceType.IP_SPECIFIC, folder + identifier))
            ? identifier
            : throw new RunFailure($"There is no {identifier}.");
}

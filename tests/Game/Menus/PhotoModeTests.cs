/*
 * Plays scripted steps in a whole game and checks the files it leaves in its data folder, or the
 * conditions written into the script itself. xUnit builds a new instance for each test case, so
 * each one gets its own PlayedGame, which Dispose ends.
 */
using Carvona.Content.Menus;

namespace Carvona.Tests.Game.Menus;

public sealed class PhotoModeTests : IDisposable
{
    private const string ToPhotoMode = "click powerup_start_btn; ride 3; key Escape; click OnScreenshotModeButtonClick; wait 0.5";

    private readonly PlayedGame game = new("rookie");

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task EachPressOfTheShutterKeepsANewPictureOfTheRaceInTheDataFolder()
    {
        await game.PlaySteps(
            $"{ToPhotoMode}; click photo_take; until \"Saved as\"; click photo_take; wait 0.5; click photo_where; until \"Copied where your photos are\"",
            "--scene", PhotoModeScene.Name);

        string[] photos = Directory.GetFiles(Path.Combine(game.Folder.Path, MakeScreenShot.FolderName), "*.png");
        Assert.Equal(2, photos.Length);
        // The var pattern always matches; it names the loaded picture so that one load serves both
        // width and height.
        Assert.All(photos, photo => Assert.Equal((1280, 720), Picture.Load(photo) is var shot ? (shot.Width, shot.Height) : default));
    }

    /// <summary>
    /// The third click on Snow leaves it on, so the last step checks that going back removes it.
    /// </summary>
    [Fact]
    public async Task SnowFallsOnlyWhileThePlayerWantsItInThePicture() => await game.PlaySteps(
        $"gone PhotoSnow; {ToPhotoMode}; click ToggleExtraSettings; click Snow; until PhotoSnow; click Snow; gone PhotoSnow; click Snow;"
        + "click OnBackButtonClick; gone PhotoSnow",
        "--scene", PhotoModeScene.Name);

    [Fact]
    public async Task TheBackgroundSceneShootsTheMenusWorldOnce()
    {
        await game.PlaySteps("wait 1", "--scene", nameof(RenderBackground));

        Assert.Equal(["Background.png"], Directory.GetFiles(game.Folder.Path, "*.png").Select(Path.GetFileName));
    }
}

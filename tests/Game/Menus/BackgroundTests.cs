/*
 * Checks the scenery behind the race and the menu: which background scene loads, how its camera
 * and segments follow the main camera, and how its light is blended. Some tests open a real race
 * through Race, while others build one component by hand with round numbers, so that the expected
 * place or colour can be worked out. Components take effect only as frames run, so a test sets up
 * its scene, runs frames and then measures.
 */
using Carvona.Content;
using Carvona.Tools;

namespace Carvona.Tests.Game.Menus;

public sealed class BackgroundTests : EngineTest
{
    /// <summary>
    /// With 2048 MB the low-end scene of a world is taken, with 3072 MB the full one. World 9 has
    /// no background of its own and falls back to that of world 1.
    /// </summary>
    [Theory]
    [InlineData(2, 3072, "GameBackground_World_2")]
    [InlineData(3, 2048, "GameBackground_World_3_lowend")]
    [InlineData(9, 3072, "GameBackground_World_1")]
    public void ARaceLoadsTheBackgroundOfItsWorldAndDevice(int world, int megabytes, string scene)
    {
        Restart(new ScriptedHost(Folder.Path) { MemoryMegabytes = megabytes });
        Race(world);

        Assert.True(Stage.IsLoaded(scene));
        Assert.Equal(3, Stage.FindAll<BackgroundSegment>().Count);
    }

    [Theory]
    [InlineData("RI_Bicycle", false, false)]
    [InlineData("RI_NeonBike", true, false)]
    [InlineData("RI_Sleigh", false, true)]
    public void TheRideChoosesTheDecorationsAndTheLight(string ride, bool neon, bool christmas)
    {
        Race(world: 1, ride);

        var segment = Stage.Find<BackgroundSegment>()!;
        // The order matters: the first setting holds the neon decorations, the second the
        // Christmas ones. A plain ride switches on neither.
        Assert.Equal([neon, christmas], segment.shadingSettings.Select(settings => settings.shadingSpecificObjects[0].ActiveSelf));
        // Either decoration also tints the light, and without one the colour stays white.
        Assert.Equal(neon || christmas, BackgroundCamera.Instance.BackgroundProbes.GlobalColor != Color.White);
    }

    /// <summary>
    /// The heights fit log2(2^h + 2^10), a smooth maximum of the main height h and the limit of 10.
    /// At h = 10 that is log2(2048) = 11, at 30 the limit no longer counts, and at -20 the limit
    /// alone is left. 5000 makes sure that the power does not overflow to infinity.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(10, 11)]
    [InlineData(-20, 10)]
    [InlineData(5000, 5000)]
    public void TheCameraFollowsAboveASoftFloor(float mainHeight, float height)
    {
        // The 7 added here equals the rig's Offset, so the two cancel out and the expected heights
        // can be read without it.
        var main = MainCameraAt(new Vector3(40, mainHeight + 7, 0));
        var rig = new SceneObject();
        rig.With(new Camera(), new BackgroundCamera
        {
            MovementRatio = new Vector3(0.5f, 1, 1),
            Offset = Vector3.Up * 7,
            VerticalLimit = 10,
            FOVModifier = 0.75f,
            BackgroundProbes = rig.Add<LightProbes>(),
            ForegroundProbes = rig.Add<LightProbes>(),
            EditorBGProbes = rig.Add<LightProbes>(),
        }).Place();
        main.FieldOfView = 60;
        RunFrames(2);

        // Half of the main camera's 40, by the MovementRatio of 0.5.
        Assert.Equal(20, rig.Position.X, 0.01);
        Assert.Equal(height, rig.Position.Y, 0.01);
        Assert.Equal(108, rig.Get<Camera>()!.FieldOfView, 0.01);
    }

    /// <summary>
    /// A segment is 100 long. At 420 the camera is in the tile that starts at 300 + 100 = 400, and
    /// the tiles before and after it are filled too. At -10 its tile starts at -100; rounding
    /// towards zero would wrongly take the one at 0.
    /// </summary>
    [Theory]
    [InlineData(420, new[] { 300f, 400, 500 })]
    [InlineData(-10, new[] { -200f, -100, 0 })]
    public void ThreeSegmentsCoverTheTilesAroundTheCamera(float cameraX, float[] starts)
    {
        var segment = new SceneObject().Add(new BackgroundSegment
        {
            start = new SceneObject(),
            end = new SceneObject { LocalPosition = Vector3.Right * 100 },
            trackSpaceOrigin = new SceneObject(),
        });

        // Which copy takes which tile is left open, so the places are sorted before they are
        // compared.
        Assert.Equal(starts, Enumerable.Range(0, 3).Select(PlaceOf).Order());

        float PlaceOf(int copy)
        {
            // One object stands in turn for each of the three copies, so its place has to be read
            // before the next call moves it.
            segment.SetPosition(Vector3.Right * cameraX, tileCount: 3, copy);
            return segment.Object.LocalPosition.X;
        }
    }

    /// <summary>
    /// The way gone, times the Multiplier, is an arc on a circle of the given Radius: 157.08 * 0.5
    /// / 100 = 0.7854 rad, or 45 degrees. StartPosition adds 10 and the turn is negative, which
    /// gives -55.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -10)]
    [InlineData(157.08f, 0, -55)]
    [InlineData(100, 12, -38.6479f)]
    public void TheTurntableTurnsByTheWayItsTargetHasGone(float targetX, float targetY, float yaw)
    {
        var target = new SceneObject { Position = new Vector3(targetX, targetY, -15) }.Place();
        var table = new SceneObject().With(new SceneObject().With(new Camera())).Place().Add(new BackgroundTurntable
        {
            Target = target, StartPosition = 10, Multiplier = 0.5f, Radius = 100, Altitude = 2,
        });
        RunFrames();

        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, yaw, 0), table.Object.Rotation), 0, 0.01f);
        // The camera sits the Radius of 100 behind the target's depth of -15, and its height is
        // the Altitude of 2 plus the target's own.
        Assert.Equal(new Vector3(0, 2 + targetY, -115), table.Object.GetInChildren<Camera>()!.Object.LocalPosition);
    }

    [Fact]
    public void ALowEndBackgroundSwingsWithTheRaceInFrontOfAPaintedSky()
    {
        Restart(new ScriptedHost(Folder.Path) { MemoryMegabytes = 2048 });
        Race(world: 3);
        var (camera, main) = (BackgroundCamera.Instance.cameraComponent.Object, Camera.Main!.Object);
        var (from, heading, mainFrom) = (camera.Position, Heading(camera), main.Position.X);
        // Otherwise the component would go on steering the main camera and undo the jump on the
        // next line.
        main.Get<MainCamera>()!.Enabled = false;
        main.Position += Vector3.Right * 100;
        RunFrames();

        // It goes by at a third of the race's pace, and turns a degree for every 100 m of that.
        var gone = main.Position.X - mainFrom;
        Assert.InRange(gone, 90, 110);
        Assert.InRange((camera.Position.X - from.X) / gone, 0.25f, 0.35f);
        // The old heading minus the new one: the background's camera turns towards smaller angles
        // as the race moves right.
        Assert.InRange((heading - Heading(camera)) / gone * 100, 0.6f, 1.2f);
        Assert.NotNull(camera.Get<Backdrop>()!.Texture);
        Assert.Null(BackgroundCamera.Instance.BackgroundProbes.Skybox);
    }

    /// <summary>
    /// The expected share fits weights that fall with the fourth power of the distance. At 250 the
    /// bands are 250 and 750 away, a ratio of 3, so the second gets 1 / (1 + 3^4) = 1/82. Right on
    /// a band the distance is zero, and that band has to take the whole light without a division
    /// spoiling it.
    /// </summary>
    [Theory]
    [InlineData(250, 1 / 82f)]
    [InlineData(1000, 1)]
    public void TheNearestBandOfLightDominates(float cameraX, float shareOfSecond)
    {
        MainCameraAt(Vector3.Right * cameraX);
        new SceneObject().With(new LightProbes(), new LightProbeFader { Bands = [Band(0, Color.Black), Band(1000, Color.White)] }).Place();
        RunFrames(2);

        Assert.Equal(shareOfSecond, Lighting.Tint.R, 0.0001);

        static LightProbeFader.LightProbeBand Band(float x, Color tint) =>
            new(new SceneObject { Position = Vector3.Right * x }, tint, tint, 0, 1);
    }

    [Fact]
    public void TurningTheDeviceShiftsTheViewAroundAFixedPlane()
    {
        var camera = MainCameraAt(Vector3.Zero);
        var parallax = camera.Object.Add<Parallax>();
        (Parallax.Active, Host.RotationRate) = (true, Vector3.Up * 20);
        RunSeconds(1);
        // Active is static and would carry over into other tests; it is reset before the
        // assertions so that a failing one cannot leave it on.
        Parallax.Active = false;

        Assert.Equal(1, camera.ProjectionShift.X);
        // A point straight ahead at the parallax's distance lies on the fixed plane, so it must
        // stay in the middle of the screen although the projection has shifted.
        Assert.Equal(Display.Width / 2f, camera.WorldToScreen(Vector3.Forward * parallax.distance).X, 0.5);
    }

    [Fact]
    public void AFadeThatIsCutShortStillEndsOnTheLastBackgroundAskedFor()
    {
        var (normal, party) = (Look(Color.White), Look(Color.Black));
        var menu = new SceneObject().With(new Camera()).Place().Add(new MainMenuBackgroundCamera
        {
            lightProbes = new SceneObject().Add<LightProbes>(),
            normalBackgroundConfiguration = normal,
            world2BackgroundConfiguration = party,
        });
        menu.FadeToWorld2Background();
        RunFrames(10);
        // Proves that the first fade is still under way, without which the next call would
        // interrupt nothing.
        Assert.InRange(party.canvasGroup.Alpha, 0.4f, 0.7f);

        menu.FadeToNormalBackground();
        RunFrames(22);
        // Both pictures and the light must land on their exact end values, with no remainder of
        // the abandoned fade.
        Assert.Equal((1, 0, Color.White), (normal.canvasGroup.Alpha, party.canvasGroup.Alpha, Lighting.Tint));

        static MainMenuBackgroundCamera.BackgroundCollection Look(Color tint) =>
            new() { canvasGroup = new SceneObject().Add<CanvasGroup>(), GlobalColor = tint };
    }

    /// <summary>
    /// Degrees around the vertical axis: 0 looks along +Z and 90 along +X.
    /// </summary>
    private static float Heading(SceneObject camera) => float.RadiansToDegrees(MathF.Atan2(camera.Forward.X, camera.Forward.Z));

    private static Camera MainCameraAt(Vector3 position) =>
        new SceneObject { Tag = Camera.MainTag, Position = position }.Place().Add<Camera>();

    /// <summary>
    /// Opens the same level whatever the world, so that the background can follow only from
    /// SelectedWorldIndex. The index is set after Open and before the wait for the race's release.
    /// </summary>
    private static void Race(int world, string? ride = null)
    {
        GameContent.Register();
        RaceSetup.Open("Level_1_3", new DriveSettings { Ride = ride }, (condition, _) => RunUntil(condition));
        GameController.PlayerData.SelectedWorldIndex = world;
        RaceSetup.AwaitRelease((condition, _) => RunUntil(condition));
    }
}

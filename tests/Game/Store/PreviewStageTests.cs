/*
 * Runs the stage on which a pack's rides are previewed, by itself and behind the pack's preview
 * screen. Open loads the scene, gives the handler a pack and shows it on ramps or on the river;
 * the tests then run frames and look at the riders in its slots. The handler is shared with the
 * menu, so the tests also check that closing returns the time scale, the player and the camera.
 */
namespace Carvona.Tests.Game.Store;

public sealed class PreviewStageTests : GameDataTest
{
    private const int DreamRides = 1;

    private static PreviewModeHandler Preview => PreviewModeHandler.Instance;

    /// <summary>
    /// A slot may have no player at the moment; OfType leaves those out.
    /// </summary>
    private static IEnumerable<Player> Riders => Preview.previewPlayerInstances.Select(slot => slot.playerObj).OfType<Player>();

    [Fact]
    public void TheAllInPackSendsEveryRideDownTheRampsWithTheFavouritesFirst()
    {
        Open(DataIAPPack.AllInId, rampMode: true);
        Assert.Equal((16, 29, 100),
            (Preview.GetNumberOfCharactersInPack(), Preview.GetNumberOfRidesInPack(), Preview.GetNumberOfDiamondsInPack()));
        // The ramps are shown in slow motion, which Hide has to undo.
        Assert.Equal(0.75f, Time.Scale);

        List<Ride> seen = [];
        float fastest = 0;
        for (int frame = 0; frame < 70 * 60; frame++)
        {
            RunFrames(1);
            // The slots are filled again and again, so each frame adds the rides not seen yet, in
            // order of appearance.
            seen.AddRange(Riders.Select(rider => rider.RideInstance).OfType<Ride>().Except(seen).ToList());
            fastest = Riders.Select(rider => rider.Rigidbody.Velocity.X).Append(fastest).Max();
        }

        var names = seen.ConvertAll(ride => ride.Object.Name);
        // Sorted by name, because the three favourites may come in any order among themselves.
        Assert.Equal(["RI_Saucer", "RI_Sleigh", "RI_Unicorn"], names.Take(3).Order());
        // This works both ways: a ride without a fixed character must have appeared, and one with
        // a fixed character must not.
        Assert.All(Sheet.Rides.AvailableRides, ride => Assert.Equal(ride.fixedCharacter == "", names.Contains(ride.identifier)));
        // The lower bound shows that the rides do run down the ramps, the upper that none shoots
        // off.
        Assert.InRange(fastest, 4, 15);
    }

    [Fact]
    public void RidersKeepToTheRiver()
    {
        Open(DreamRides, rampMode: false);
        RunFrames(30 * 60);

        Assert.Equal(3, Riders.Count());
        // After 1,800 frames each rider is still on a ring 4 to 5 units from the centre, neither
        // drifting in nor out.
        Assert.All(Riders, rider => Assert.InRange(Vector3.Distance(rider.Rigidbody.Position, Preview.CenterPoint.Position), 4, 5));
    }

    /// <summary>
    /// Hidden almost as soon as it is shown, and again when it has long been running.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 200)]
    public void HidingGivesTheMenuBackAsItWas(bool rampMode, int frames)
    {
        Open(DreamRides, rampMode);
        RunFrames(frames);
        Preview.Hide();
        RunFrames(5);

        Assert.False(PreviewModeHandler.IsShowingPreviewScreen);
        Assert.Equal(1, Time.Scale);
        // A preview rider left behind would be a second player on the stage.
        Assert.Same(Player.PlayerReference, Assert.Single(Stage.FindAll<Player>()));
        Assert.True(Camera.Main!.Object.IsWithin(Preview.mainCameraContainer));
    }

    [Fact]
    public void ADragOnThePreviewScreenPansTheViewAndWithShiftMovesItInUntilTheScreenCloses()
    {
        StartData();
        Assert.True(Save.DailyLogins.IsANewLoginDay(), "Asking uses up the day's bonus, which would cover the menu.");
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);
        PackPreviewViewController screen = ViewControllerReferencer.PackPreviewViewController!;
        screen.SetData(Sheet.IAPPacks.GetById(DreamRides)!, "Store", "");
        ViewControllerReferencer.PlayerStatsViewController!.navController.PushViewController(screen);
        RunSeconds(1);
        SceneObject view = Preview.Viewpoint.Object;
        Vector3 start = view.LocalPosition;

        Drag(new(400, 300), new(100, -50));
        Vector3 panned = view.LocalPosition;
        Host.SetKey(Key.Shift, true);
        Drag(new(400, 300), new(0, 100));
        Host.SetKey(Key.Shift, false);

        var (pan, zoom) = (screen.previewCameraNav.panFactor, screen.previewCameraNav.zoomFactor);
        // The view moves against the drag, as if the stage were pulled along: 100 pixels to the
        // right take it 100 times panFactor to the left.
        Assert.InRange(Vector3.Distance(start - new Vector3(100, -50, 0) * pan, panned), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(panned + new Vector3(0, 0, 100) * zoom, view.LocalPosition), 0, 1e-4f);

        // However far it is dragged, the stage stays in sight.
        for (int drag = 0; drag < 3; drag++)
            Drag(new(1200, 100), new(-1100, 600));
        Host.SetKey(Key.Shift, true);
        Drag(new(400, 100), new(0, 600));
        Host.SetKey(Key.Shift, false);
        // Left and up drags push the view right and down, and the one with Shift pushes it in;
        // each axis stops at its reach from the start.
        Assert.Equal(start + screen.previewCameraNav.reach * new Vector3(1, -1, 1), view.LocalPosition);
        screen.Back();
        RunSeconds(1);
        // Closing the screen undoes pan and zoom, so the next preview starts from the same view.
        Assert.Equal(start, view.LocalPosition);
    }

    /// <param name="by">In pixels, up being positive.</param>
    private void Drag(Vector2 from, Vector2 by)
    {
        // The way is split into ten moves with a frame each, so (100, -50) goes by (10, -5) at a
        // time and ends exactly on the full distance.
        const int Steps = 10;
        Host.SetMouse(from, true);
        RunFrames();
        for (int step = 1; step <= Steps; step++)
        {
            Host.MoveMouse(from + by * step / Steps);
            RunFrames();
        }

        Host.SetMouse(from + by, false);
        RunFrames();
    }

    /// <summary>
    /// The order matters: the scene brings the handler, and Show needs the pack that LoadPackData
    /// has put in.
    /// </summary>
    private static void Open(int packId, bool rampMode)
    {
        StartData();
        Stage.Load(Constants.C_SCENE_CHARACTERRIDEINMENU);
        RunFrames(10);
        Preview.LoadPackData(Sheet.IAPPacks.GetById(packId)!);
        Preview.Show(rampMode);
    }
}

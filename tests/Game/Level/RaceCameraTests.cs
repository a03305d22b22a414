/*
 * Checks how the race view frames the rider, blends between cameras and warps time. The
 * constructor starts a flat race before a test body runs, and the body then drives the rider or
 * the view and lets simulated time pass. Framing is judged through OnScreen, which turns a world
 * point into fractions of the screen.
 */
using Carvona.Tests.Game.Rider;
using FadeCurve = Carvona.Game.Level.MainCamera.Blender.FadeCurve;

namespace Carvona.Tests.Game.Level;

public class RaceCameraTests : RidingTest
{
    private static MainCamera View => Level.MainCamera!;

    public RaceCameraTests() => StartRace(route => Flat(route));

    [Fact]
    public void RiderIsASixthOfTheScreenHighWithASecondAndAHalfOfTrackAhead()
    {
        Host.SetKey(Key.Up, true);
        Run(6);

        var feet = Rider.Object.Position;
        // Six feet-to-head heights fill the screen at 1/6; the range allows 5.5 to 7.5 of them.
        Assert.InRange((OnScreen(feet + Vector3.Up * 1.8f) - OnScreen(feet)).Y, 1 / 7.5f, 1 / 5.5f);
        Assert.InRange(OnScreen(feet + Body.Velocity * 1.5f).X, 0.8f, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void RiderKeepsClearOfTheEdgesInALoop(int stats)
    {
        // The constructor has already started a flat race, so that one is reset before the loop is
        // built.
        Restart();
        StartRace(route => Flat(route, 60).Loop(7).Straight(150), stats);
        Host.SetKey(Key.Up, true);
        Run(2.1f);

        Run(8, () => Assert.InRange(OnScreen(Rider.CenterOfMass.Position).Y, 0.2f, 0.8f));
    }

    [Fact]
    public void ViewDoesNotTurnWithAFlippingRider()
    {
        Run(2.1f);
        Throw(1, new Vector3(0, 9, 0));
        Body.AngularVelocity = new Vector3(0, 0, 12);

        // A level right vector has no Y part, so a view that rolled with the spin would fail here.
        Run(1, () => Assert.Equal(0, View.Object.Right.Y, 0.001f));
    }

    [Fact]
    public void ARiderThatFallsOutOfTheLevelStaysInView()
    {
        Run(2.1f);
        Throw(30, Vector3.Zero);
        Body.Position += new Vector3(0, 0, 5);
        Run(0.5f);

        Run(8, () =>
        {
            var place = OnScreen(Rider.CenterOfMass.Position);
            Assert.InRange(place.X, 0.15f, 0.85f);
            Assert.InRange(place.Y, 0.15f, 0.85f);
        });

        // Proves that the rider really fell; one still on the track would stay in view without
        // testing anything.
        Assert.InRange(Body.Position.Y, -500, -20);
    }

    [Fact]
    public void NewestCameraTakesOverAndIsFollowed()
    {
        var (first, second) = (CameraAt(10), CameraAt(-10));
        View.SetCamera(first, 1, FadeCurve.Smooth);
        Run(0.25f);
        // Comes 0.25 s into the first blend of 1 s, so the second camera interrupts it. Its field
        // of view is 30 - 10 = 20, against 40 for the first.
        View.SetCamera(second, 0.5f, FadeCurve.EaseOut);
        Run(1);

        second.Object.Position = new Vector3(1, 2, 3);
        RunFrames();

        Assert.True(View.Object.Position.IsNear(second.Object.Position));
        Assert.Equal(20, View.Camera.FieldOfView, 0.001f);

        static Camera CameraAt(float x) => Stage.Active.Add(new Camera { Enabled = false, FieldOfView = 30 + x });
    }

    [Theory]
    [InlineData(0.5f, 0.25f, 0.0025f)]
    [InlineData(0.2f, 0.04f, 0.001f)]
    public void WarpsMultiplyAndEnd(float each, float scale, float step)
    {
        var warp = KeyedCurve.Linear((0, 1), (1, each), (2, 1));
        View.WarpTime(warp);
        View.WarpTime(warp);
        // This one-key curve must leave no mark: the expected scale is the product of the other
        // two alone, 0.5 * 0.5 = 0.25 at 1 s.
        View.WarpTime(new KeyedCurve(new CurveKey(5, 0)));

        Run(1);
        Assert.Equal(scale, Time.Scale, 0.001f);
        // The step shrinks with the scale, 0.01 * 0.25 = 0.0025, but not below 0.001: a scale of
        // 0.04 would give 0.0004.
        Assert.Equal(step, Time.PhysicsStep, 0.00001f);

        Run(1.1f);
        Assert.Equal((1, 0.01f), (Time.Scale, Time.PhysicsStep));
    }

    private static Vector2 OnScreen(Vector3 point) => View.Camera.WorldToScreen(point).XY / View.Camera.PixelSize;
}

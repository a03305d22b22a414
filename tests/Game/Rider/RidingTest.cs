/*
 * Gives riding tests two ways onto a course described by a function. StartRace opens it and
 * returns at the release, leaving keys and frames to the test, while Drive hands the whole ride to
 * the test drive and returns its result. Both register the game's content first and then save the
 * course as a file, which is what the game loads. Level, Rider and Body reach through the running
 * level, so they are of use only once a race is open.
 */
using Carvona.Content;
using Carvona.Content.Courses;
using Carvona.Tools;

namespace Carvona.Tests.Game.Rider;

/// <summary>Rides short courses of real pieces in the real level run.</summary>
public abstract class RidingTest : EngineTest
{
    protected static LevelManager Level => LevelManager.Instance;

    protected static PhysicalPlayer Rider => Level.PhysicalPlayer!;

    protected static RigidBody Body => Rider.Rigidbody;

    /// <summary>Returns at the moment of the release, with a frame for every physics step.</summary>
    protected void StartRace(Func<Route, Route> lay, int stats = 1, int frameRate = 100, string? ride = null)
    {
        GameContent.Register();
        Host.FrameSeconds = 1.0 / frameRate;
        RaceSetup.Open(Save(lay), new DriveSettings { Ride = ride }, (condition, _) => RunUntil(condition));
        RaceSetup.AwaitRelease((condition, _) => RunUntil(condition));
        RaceSetup.SetStats(Rider, stats);
    }

    protected DriveResult Drive(Func<Route, Route> lay, DriveSettings settings)
    {
        GameContent.Register();
        // No retries, so a crash shows in the result and is not made good by a second attempt.
        return new TestDrive(settings with { MaxRetries = 0 }, App.RunFrame, Host.SetKey).Ride(Save(lay));
    }

    protected static void Run(float seconds, Action? afterEachFrame = null)
    {
        // The small slack absorbs rounding: a hundred frames of 0.01 may sum to just under 1,
        // which would otherwise add a frame and upset tests that count them.
        for (var end = Time.RealElapsed + seconds; Time.RealElapsed < end - 1e-6;)
        {
            RunFrames();
            afterEachFrame?.Invoke();
        }
    }

    /// <summary>Lifts the rider off the track and sends it on its way without spin.</summary>
    protected static void Throw(float height, Vector3 velocity, float pitch = 0)
    {
        (Body.Position, Body.Rotation) = (Body.Position + Vector3.Up * height, Quaternion.Euler(0, 0, pitch));
        (Body.Velocity, Body.AngularVelocity) = (velocity, Vector3.Zero);
        // Two frames pass before returning, so measurements begin just after the launch and the
        // velocity may already have changed a little.
        RunFrames(2);
    }

    /// <summary>
    /// Lays whole pieces of 10 metres, and the division rounds down: 300 gives 30 pieces, 25 gives
    /// only 2.
    /// </summary>
    protected static Route Flat(Route route, int metres = 200) => route.Repeat(metres / 10, next => next.Straight(10));

    private string Save(Func<Route, Route> lay)
    {
        // One file name serves every course, so a test that rides several overwrites the last.
        File.WriteAllText(Folder["Trial.json"], new Trial(lay).ToDocument());
        return Folder["Trial.json"];
    }

    private sealed class Trial(Func<Route, Route> lay) : Course("Trial", 1)
    {
        /// <summary>
        /// Start and finish are added here, so a test describes only the track in between.
        /// </summary>
        protected override Route Lay(Route route) => lay(route.Start()).Finish();
    }
}

/*
 * Tests splash, wake and rising pitch on bare scene objects, without a level or rider. All three
 * depend on passing time, so the frames and seconds run between calls are part of each test.
 */
namespace Carvona.Tests.Game.Rider;

public class RideEffectTests : EngineTest
{
    /// <summary>
    /// A magnitude of 0 gives no drops, yet the splash still counts as one until it removes itself.
    /// The count is static, so it must return to 0 for later splashes.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 31)]
    public void ASplashGrowsWithItsMagnitudeAndRemovesItself(float magnitude, int drops)
    {
        var splash = SceneObject.Spawn("Splash");
        var spray = splash.Add<ParticleEmitter>();
        splash.Add(new SplashBehaviour { SurfaceSplash = spray, Magnitude = magnitude });

        RunFrames(2);
        Assert.Equal((drops, 1), (spray.Particles.Length, SplashBehaviour.count));

        RunSeconds(3.2f);
        Assert.Equal((false, 0), (splash.Exists(), SplashBehaviour.count));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.01f, 1)]
    public void TheWakeIsThrottledByItsTimeOut(float timeOut, int drops)
    {
        var ride = SceneObject.Spawn("Ride");
        var effects = ride.Add(new RideEffectsManager { WakeSystem = ride.Add<ParticleEmitter>() });

        // The five calls share one moment: a time-out of 0 lets them all through, while 0.01 lets
        // only the first.
        for (var i = 0; i < 5; i++)
            effects.EmitWake(Vector3.Zero, Vector3.Up, magnitude: 10, timeOut);

        Assert.Equal(drops, effects.WakeSystem!.Particles.Length);
    }

    [Fact]
    public void ThePitchClimbsToTheTopOfTheScaleAndStartsAgainAfterAPause()
    {
        var ladder = new PitchLadder();
        float Next() => ladder.Climb([0, 1200, 2400], offset: -1200, timeout: 1);

        RunSeconds(2);
        // The steps are in cents, 1200 to an octave. With the offset, 0 becomes -1200 and a pitch
        // of 0.5, 1200 becomes 0 and 1, and 2400 becomes 1200 and 2, where it stays.
        Assert.Equal([0.5f, 1, 2, 2], [Next(), Next(), Next(), Next()]);

        // Two seconds exceed the time-out of 1, so the climb begins again at the bottom.
        RunSeconds(2);
        Assert.Equal(0.5f, Next());
    }
}

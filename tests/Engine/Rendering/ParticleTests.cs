/*
 * Runs particle emitters for a set time and checks how many particles live, how far they move and
 * which random numbers they use up.
 */
namespace Carvona.Tests.Engine.Rendering;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void APlayEmitsItsBurstAndRateAndEndsWithItsLastParticle()
    {
        var emitter = SceneObject.Spawn("Puff").Add(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f, DestroyWhenDone = true });
        var child = SceneObject.Spawn("Sparks", emitter.Object).Add(new ParticleEmitter { Burst = 300, MaxParticles = 7 });

        emitter.Play();
        RunSeconds(0.8f);
        // The burst of 5 and 0.5 s at 20 a second make 15, and at 0.8 s the burst still lives.
        Assert.InRange(emitter.Particles.Length, 14, 15);
        Assert.Equal((7, false, true), (child.Particles.Length, emitter.IsEmitting, emitter.IsPlaying));

        RunSeconds(0.8f);
        Assert.False(emitter.Exists());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyARealTimeEmitterMovesWhileTheGameIsPaused(bool realTime, float travelled)
    {
        var emitter = SceneObject.Spawn("Coins").Add(new ParticleEmitter { RealTime = realTime });
        Time.Scale = 0;

        emitter.Emit(new ParticleOverrides { Position = Vector3.Right * 3, Velocity = Vector3.Right * 2 });
        RunSeconds(0.5f);

        // At 2 units a second for half a second, the real-time emitter goes from 3 to 4.
        Assert.Equal(3 + travelled, emitter.Particles[0].Position.X, 0.01f);
    }

    [Fact]
    public void EffectsLeaveTheGamesRandomNumbersAlone()
    {
        SceneObject.Spawn("Puff").Add(new ParticleEmitter()).Emit(10);

        // Both sides are the first draw from the same seed, so a draw taken by the emitter would
        // show.
        Assert.Equal(new Rng(Host.Seed).Value, Rng.Shared.Value);
    }
}

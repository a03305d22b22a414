/*
 * Provides templates for bursts of 16 coins and 8 diamonds that scatter and then travel to a
 * target. Flight puts two components on one object: an emitter that throws the sprites, and a
 * ParticleToTargetEmitter that doses and steers them.
 */
namespace Carvona.Content.Screens;

/// <summary>Coins and diamonds that scatter and then fly to their counter; see <see cref="UIParticleMoveToPlayer"/>.</summary>
public static class Flights
{
    /// <summary>
    /// The negative slope at the start takes the curve below 0, hence the drawing back; the slope
    /// of 2.4 makes the arrival fast.
    /// </summary>
    private static readonly KeyedCurve DrawBackThenDash = new(new(0, 0, 0, -0.5f), new(1, 1, 2.4f));

    public static Template<ParticleToTargetEmitter> Coins { get; } = new(() => Flight(Icon.Gold, count: 16));
    public static Template<ParticleToTargetEmitter> Diamonds { get; } = new(() => Flight(Icon.Diamond, count: 8));

    private static ParticleToTargetEmitter Flight(Sprite sprite, int count)
    {
        // The lifetime of 2.5 outlasts the longest wait plus the journey, 0.7 + 0.55 = 1.25, so no
        // sprite expires on its way.
        ParticleEmitter particles = Celebration.Particles("Flight", new ParticleEmitter
        {
            Sprite = sprite,
            Speed = (350, 900),
            Drag = 5,
            Size = (42, 56),
            Angle = (-25, 25),
            Spin = (-60, 60),
            Lifetime = 2.5f,
            FadeOut = 0,
        });
        return particles.Object.Add(new ParticleToTargetEmitter
        {
            pSystem = particles,
            totalEmitCount = count,
            emitPerFrame = 2,
            travelDuration = 0.55f,
            curve = DrawBackThenDash,
            timeUntilParticleMoveMin = 0.25f,
            timeUntilParticleMoveMax = 0.7f,
            arrivalSound = "sfx_reward_coin",
        });
    }
}

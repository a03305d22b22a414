/*
 * Tests the rider's figure on a flat course: what throws it off, how its limbs and lids move, and
 * how the pedals follow the ride. The constructor starts a race for each test, so every test
 * begins with a living character on the track.
 */
namespace Carvona.Tests.Game.Rider;

public class CharacterTests : RidingTest
{
    public CharacterTests() => StartRace(route => Flat(route));

    private static Character Figure => Rider.Character!;

    /// <summary>
    /// A pause protects the character as a shield does, but a finished level does not: a hit after
    /// the finish still throws it off.
    /// </summary>
    [Theory]
    [InlineData(false, GameState.Playing, false)]
    [InlineData(true, GameState.Playing, true)]
    [InlineData(false, GameState.Paused, true)]
    [InlineData(false, GameState.Finished, false)]
    public void AHitOnTheHeadThrowsTheCharacterOffUnlessShieldedOrPaused(bool shielded, GameState state, bool survives)
    {
        Figure.IsInvincible = shielded;
        if (state != GameState.Playing)
            Level.StopGame(state);

        Figure.OnHitHead();

        Assert.Equal(survives, Figure.IsAlive);
        // Limbs are kinematic while the character lives and are handed to physics when it is
        // thrown off. Only then may the ride and character layers collide.
        Assert.All(Figure.Limbs, limb => Assert.Equal(survives, limb.IsKinematic));
        Assert.NotEqual(survives, PhysicsWorld.DoLayersCollide(CarvonaHash.LAYER_RIDE, CarvonaHash.LAYER_CHARACTER));
    }

    [Fact]
    public void AFastLandingOnTheHeadEndsTheRunAndNoKneeBendsForwards()
    {
        Throw(height: 4, new Vector3(10, -40, 0), pitch: 180);
        Run(4);

        Assert.False(Figure.IsAlive);
        Assert.NotEqual(GameState.Playing, Level.GameState);
        // The first two anchors are the feet. The parent's down direction is turned by its local
        // rotation, and an X above 0.15 would mean a knee bent forwards.
        Assert.All(Figure.IKAnchors[..2], foot => Assert.InRange((foot!.Parent!.LocalRotation * Vector3.Down).X, -1, 0.15f));
    }

    [Fact]
    public void TheEyesBlinkAndOpenAgain()
    {
        var lids = Figure.Object.Find("Lids")!;
        List<float> openings = [];

        // Samples the lids' height once a frame for five seconds, so a short blink is caught; the
        // lids must also be open in more than half of the samples.
        Run(5, () => openings.Add(lids.LocalScale.Y));

        Assert.Contains(openings, opening => opening < 0.2f);
        Assert.True(openings.Count(opening => opening > 0.99f) > openings.Count / 2);
    }

    [Fact]
    public void PedallingFollowsTheRoadAndDiesAwayInTheAir()
    {
        var pedals = Rider.Ride!.Object.GetInChildren<BicycleAnimationController>()!;
        // Measures how far the pedalling animation advances, in loops, over a quarter of a second.
        float TurnsInAQuarterSecond()
        {
            var before = pedals.animationComponent!.NormalizedTime;
            Run(0.25f);
            return pedals.animationComponent.NormalizedTime - before;
        }

        Host.SetKey(Key.Up, true);
        Run(1.5f);
        var onTheRoad = TurnsInAQuarterSecond();
        // Throwing with the present velocity keeps the speed, so the slower pedalling comes from
        // leaving the road. The second given to it lets the pedals die down, though not stop: a
        // tenth to a half of the road rate remains.
        Throw(height: 20, Body.Velocity);
        Run(1);

        Assert.True(onTheRoad > 0.3f);
        Assert.InRange(TurnsInAQuarterSecond() / onTheRoad, 0.1f, 0.5f);
    }
}

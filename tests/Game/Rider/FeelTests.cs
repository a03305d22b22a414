/*
 * Pins the handling to narrow figures: flip time, lean in the air, and the strength, length and
 * wait of the turbo. Each test starts a race on a flat course, uses keys or clicks as a player
 * would, and measures in game time. A change in tuning that breaks one of these also changes what
 * jumps can be built.
 */
namespace Carvona.Tests.Game.Rider;

/// <summary>What a player feels of the handling, in the figures that docs/riding.md gives course builders.</summary>
public sealed class FeelTests : RidingTest
{
    private const string Turbo = RewardIdentifiers.POWERUP_TURBO;

    private static GameHUDViewController Hud => Level.gameHUDViewController!;

    [Theory]
    [InlineData(1, Key.Left, 1.1f)]
    [InlineData(1, Key.Right, 1.1f)]
    [InlineData(20, Key.Left, 0.9f)]
    [InlineData(20, Key.Right, 0.9f)]
    public void AFlipWithTheKeyHeldTakesTheTimeThatJumpsAreSizedFor(int stats, Key key, float seconds)
    {
        StartRace(route => Flat(route, 20), stats);
        Throw(1, new Vector3(0, 9, 0));
        Host.SetKey(key, true);
        // Left turns the body positively about Z and right negatively, so the sign makes either
        // flip count upwards.
        var (start, turned, sign) = (Time.Now, 0f, key == Key.Left ? 1 : -1);

        // The condition itself adds up the degrees turned, one frame's share at each check, so it
        // has to be evaluated exactly once a frame. It gives up after two seconds.
        RunUntil(() => (turned += sign * Body.AngularVelocity.Z * Scalar.ToDegrees * Time.Delta) >= 360, 2);

        Assert.Equal(seconds, Time.Now - start, 0.06f);
    }

    [Fact]
    public void TheAirsOwnLeanFactorTurnsTheRiderFasterInTheAirAndNotOnTheGround()
    {
        // Each factor gets a fresh race, so no spin or setting carries over from the first to the
        // second.
        var spins = Array.ConvertAll([1f, 2f], factor =>
        {
            Restart();
            StartRace(route => Flat(route, 40));
            Rider.AirLeanFactor = factor;
            Run(0.3f);
            Assert.False(Rider.IsFlying);
            float ground = Rider.LeanStrength(Rider.Character!);
            // The key goes down only after the throw, so the whole spin measured is built up in
            // the air; factor 2 must give about twice that of factor 1.
            Throw(1, new Vector3(0, 9, 0));
            Host.SetKey(Key.Left, true);
            Run(0.2f);
            return (ground, air: Body.AngularVelocity.Z);
        });

        Assert.Equal(spins[0].ground, spins[1].ground);
        Assert.Equal(2, spins[1].air / spins[0].air, 0.1f);
    }

    [Fact]
    public void TheTurboRaisesTheSpeedByTwoFifthsForThreeSeconds()
    {
        StartRace(route => Flat(route, 900));
        Host.SetKey(Key.Up, true);
        Run(5);
        float cruise = Body.Velocity.X;

        PressKey(Key.Space);
        // Each call runs on from the one before, so the three checks fall about 0.5, 2.5 and 4
        // seconds after the key: while speed is rising, at about 1.4 times the cruise, and back at
        // the cruise once the turbo is over.
        float SpeedAfter(float seconds)
        {
            Run(seconds);
            return Body.Velocity.X / cruise;
        }

        Assert.Equal(0, GameController.PlayerData.Powerups.GetPowerupCount(Turbo));
        Assert.InRange(SpeedAfter(0.5f), 1.2f, 1.38f);
        Assert.InRange(SpeedAfter(2), 1.38f, 1.45f);
        Assert.InRange(SpeedAfter(1.5f), 0.97f, 1.03f);
    }

    [Fact]
    public void TheTurboButtonTakesASecondTurboFifteenSecondsAfterTheFirst()
    {
        StartRace(route => Flat(route, 900));
        var save = GameController.PlayerData;
        // Enough diamonds are added that the wait alone decides when the purchase goes through.
        save.Currencies.AddDiamonds(100, "", "");
        Host.SetKey(Key.Up, true);
        Run(1);
        PressKey(Key.Space);
        var (fired, diamonds) = (Time.Now, save.Currencies.Diamonds);

        // Clicks the button on every frame and sees the sale by the falling diamonds, so the time
        // found is the first moment the button accepts a click.
        RunUntil(() =>
        {
            Click(Hud.buyTurboPowerupCollider!.Rect.ScreenBounds.Center);
            return save.Currencies.Diamonds < diamonds;
        }, 20);

        Assert.Equal(15, Time.Now - fired, 0.1f);
    }
}

/*
 * Rides the real rider over short tracks and checks what pickups, planks, lifts, water, hazards
 * and camera points do to him. Each test first calls StartRace with a lambda that lays out the
 * route, then looks the placed pieces up in Stage, so the lookup has to follow the start. Most
 * tests then hold the up key, usually through DriveTo, which runs frames until the body's X passes
 * a mark. Two tests take a shortcut instead: one calls OnPickup directly, the other shifts the
 * body onto the hazard.
 */
using Carvona.Content.Pieces;

namespace Carvona.Tests.Game.Rider;

/// <summary>The props of the piece library, met by the real rider.</summary>
public class WorldObjectTests : RidingTest
{
    [Fact]
    public void Coins_are_collected_once_and_come_back_at_a_restart()
    {
        StartRace(route => route.Straight(30).Coins(4).Straight(100));
        var coins = Stage.FindAll<Pickup>();

        DriveTo(50);
        // Both parts must be off: a coin that is hidden but keeps its collider could be collected
        // a second time.
        Assert.All(coins, coin => Assert.False(coin.meshParentObj!.ActiveSelf || coin.colliderComponent!.Enabled));

        TrackManager.Instance.ResetTracks();
        Assert.All(coins, coin => Assert.True(coin.meshParentObj!.ActiveSelf && coin.colliderComponent!.Enabled));
    }

    [Fact]
    public void A_pickup_with_a_short_scale_is_collected_after_a_long_climb()
    {
        StartRace(route => route.Straight(30).Coins(5));
        var coins = Stage.FindAll<Pickup>();
        coins[^1].scale = [0];

        // Collects the coins in list order without riding, so the one whose scale has a single
        // entry comes after all the others.
        coins.ForEach(coin => coin.OnPickup());

        Assert.False(coins[^1].meshParentObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_breakable_yields_to_a_ride_of_its_strength_and_stops_a_weaker_one(int shortfall, bool breaks)
    {
        StartRace(route => route.Straight(30).Put(Prop.Planks).Straight(100));
        var planks = Stage.Find<Destructible>()!;
        var (home, plankHome) = (planks.Object.Position, planks.children[0].Object.Position);
        // A shortfall of 0 makes both strengths equal, which must still break the planks; 1 more
        // must stop the ride.
        planks.Strength = Rider.Ride!.Strength + shortfall;

        Host.SetKey(Key.Up, true);
        Run(7);
        Assert.Equal((breaks, !breaks), (Body.Position.X > home.X + 2, planks.Object.ActiveSelf));

        TrackManager.Instance.ResetTracks();
        Assert.True(planks.Object.ActiveSelf && planks.ownCollider.Enabled);
        Assert.Equal((home, plankHome), (planks.Object.Position, planks.children[0].Object.Position));
    }

    [Theory]
    [InlineData(Prop.Spring, 3)]
    [InlineData(Prop.Fan, 1)]
    public void A_lift_throws_the_rider_up(Prop prop, float leastHeight)
    {
        StartRace(route => route.Straight(60).Put(prop).Straight(100));
        var (deck, highest) = (Body.Position.Y, 0f);

        // The peak is gathered frame by frame, because the rider may be back on the deck by the
        // time he reaches 90.
        DriveTo(90, () => highest = MathF.Max(highest, Body.Position.Y - deck));

        Assert.InRange(highest, leastHeight, 8);
    }

    [Fact]
    public void A_pool_floats_the_rider_across()
    {
        StartRace(route => route.Straight(20).Pool(60).Straight(50));
        var deck = Body.Position.Y;

        DriveTo(75);
        Assert.InRange(Body.Position.Y - deck, -0.7f, 0);

        DriveTo(110);
        Assert.True(Rider.Character!.IsAlive);
    }

    /// <summary>
    /// With a radius of 0.2, a centre at height 0 is half under and one at 0.2 only touches the
    /// surface. Heights of -5 and 3 check that the result stays within 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 0.5f)]
    [InlineData(0.2f, 0)]
    [InlineData(3, 0)]
    public void A_sphere_is_never_more_than_whole_or_less_than_not_at_all_under_water(float height, float fraction) =>
        Assert.Equal(fraction, SwimmingPoolForceArea.SubmergedFraction(height, radius: 0.2f));

    [Theory]
    [InlineData(Prop.Spikes)]
    [InlineData(Prop.Windmill)]
    [InlineData(Prop.Pendulum)]
    [InlineData(Prop.Stomper)]
    public void A_rider_who_stays_in_the_way_of_a_hazard_crashes(Prop hazard)
    {
        StartRace(route => route.Straight(20).Put(hazard));
        var character = Rider.Character!;

        // Only X changes, so the rider keeps his height; a moving hazard then has five seconds to
        // reach him.
        Body.Position += Vector3.Right * (Stage.Find<DeathTrigger>()!.Object.Position.X - Body.Position.X);

        RunUntil(() => !character.IsAlive, withinSeconds: 5);
    }

    [Fact]
    public void A_camera_point_takes_the_view_slows_time_and_gives_both_back()
    {
        StartRace(route => route.Straight(40).CameraPoint(40, slowMotion: true).Straight(150));
        var point = Stage.Find<PointOfInterest>()!;
        var slowest = 1f;

        DriveTo(75, () => slowest = MathF.Min(slowest, Time.Scale));
        Assert.True(Vector3.Distance(Camera.Main!.Object.Position, point.POICamera.Object.Position) < 0.1f);
        Assert.True(slowest < 0.6f && point.SpecialEffect!.ActiveSelf);

        DriveTo(150);
        Assert.Equal(1, Time.Scale);
        Assert.InRange(Camera.Main.Object.Position.X, 135, 165);
    }

    /// <summary>
    /// The callback runs before the position is tested, so it sees the last frame too. The key
    /// stays down afterwards, and a second call simply rides on.
    /// </summary>
    private void DriveTo(float x, Action? afterEachFrame = null)
    {
        Host.SetKey(Key.Up, true);
        RunUntil(() =>
        {
            afterEachFrame?.Invoke();
            return Body.Position.X > x;
        });
    }
}

/*
 * Climbs from pier to pier by Bounce, which lays its own 5 m deck and spring, and whose gap clears
 * the lift again.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Spring Fever: springs bounce the rider up a staircase of piers, and then off the top.</summary>
internal sealed class Level09() : CampaignCourse(9)
{
    /// <summary>
    /// The four bounces before the pool rise 1, 2.5, 2.5 and 3 m, 9 in all, and the gap drops 8.
    /// The first spring is a plain prop, so its coins are raised by hand, to 5 m above the deck.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(3).Straight(10).Put(Prop.Spring)
        .Straight(45).Coins(5, up: 4, from: 0.1f, to: 0.5f).Put(Prop.Parasol)
        .Straight(15).Bounce(1, reach: 0.35f)
        .Straight(45).Put(Prop.BeachBall, at: 0.8f).Bounce(2.5f, reach: 0.4f)
        .Straight(40).Coins(4, from: 0.5f).Bounce(2.5f, reach: 0.4f)
        .Straight(45).Put(Prop.Sign, at: 0.8f)
        .Checkpoint()
        .Straight(25).Coins(3).Put(Prop.Balloons)
        .Bounce(3).Straight(45).Coins(5, from: 0.5f)
        .Straight(15).Flight(9, 1.2f).Diamond(1).Gap(2, -8).Pool(50)
        .Flume().Slope(55, -4).Coins(5)
        .Dry().Straight(20).Bounce(-2).Straight(50).Coins(5, from: 0.6f).Row(Prop.Hoop, 3, from: 0.7f, to: 0.95f)
        .Finish();
}

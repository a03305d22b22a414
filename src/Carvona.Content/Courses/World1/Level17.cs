/*
 * Builds the seventeenth course as three forks in a row, split by two checkpoints. The outer chain
 * lays the shared track, while a pair of lambdas lays the upper and lower deck of each fork before
 * the chain goes on.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Upstairs, Downstairs: two decks all the way, dry and quick above, wet and crowded below.</summary>
internal sealed class Level17() : CampaignCourse(17)
{
    /// <summary>
    /// Decks need not match in nominal length: in the last fork the high one has 30 + 25 = 55 and
    /// the low one 50 + 20 = 70. Only the first fork follows a StuntRamp and sets its own reach.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(60, 9).Coins(5)
        .Straight(10).Jump(32, -2, reach: 0.4f)
        .Straight(25).StuntRamp()
        .Fork(
            high => high.Straight(40).Coins(4, from: 0.4f).Straight(15).Put(Prop.Booster).Hill(50, 1.5f).Coins(4),
            low => low.Flume().Straight(40).Row(Prop.BeachBall, 3).Pool(30).Straight(25).Put(Prop.Boy), reach: 0.85f)
        .Dry().Slope(60, 9).Coins(5)
        .Checkpoint()
        .Straight(30)
        .Fork(
            high => high.Straight(35).Coins(3, from: 0.4f).SpikeHop().Straight(15).Put(Prop.Balloons),
            low => low.Straight(25).Diamond(0.5f).Backflow().Straight(30).Coins(3).Dry().Straight(20).Put(Prop.Planks))
        .Spiral(9, 10).Coins(5)
        .Checkpoint()
        .Straight(30)
        .Fork(
            high => high.Straight(30).Row(Prop.Hoop, 3, from: 0.5f).Straight(25).Put(Prop.Booster).Coins(3),
            low => low.Flume().Dip(50, 1).Coins(4).Straight(20).Put(Prop.Girl))
        .Slope(55, 6).Coins(5)
        .Straight(10).Jump(32, -2, reach: 0.4f)
        .Straight(25).Put(Prop.Sign)
        .Finish();
}

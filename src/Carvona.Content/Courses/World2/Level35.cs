/*
 * Splits the thirty-fifth course twice into an upper and a lower deck, each laid by its own
 * lambda, then joins them again before a checkpoint and closes on a big jump.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>High Road, Low Road: the upper trestle is clear and is won with a flip; the lower one is full of machines.</summary>
internal sealed class Level35() : CampaignCourse(35)
{
    /// <summary>
    /// Both forks need the StuntRamp just before them and share a reach of 0.85, so change them
    /// together. In the second, the low deck calls Dry after Backflow, before the pendulum gate.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Ramp(22, 25, 50).Coins(3)
        .Straight(15).StuntRamp()
        .Fork(
            high => high.Straight(50).Coins(6, from: 0.4f).Straight(15).Put(Prop.Booster).Straight(30).Coins(3),
            low => low.Straight(30).Coins(4).Gate(Prop.Stomper).Straight(10), reach: 0.85f)
        .Slope(70, 10).Coins(7)
        .Checkpoint()
        .Straight(20).Spiral(10, 10).Coins(5)
        .Straight(15).StuntRamp()
        .Fork(
            high => high.Straight(45).Coins(5, from: 0.5f).Straight(25).Diamond(0.5f).Straight(20).Put(Prop.Booster),
            low => low.Straight(30).Backflow().Straight(25).Coins(3).Dry().Gate(Prop.Pendulum), reach: 0.85f)
        .Straight(15).Put(Prop.Planks)
        .Checkpoint()
        .Slope(60, 8).Coins(6)
        .Straight(20).Boost().BigJump(24)
        .Straight(30).Row(Prop.Sign, 2).Coins(4)
        .Hill(55, 3).Coins(6)
        .Finish();
}

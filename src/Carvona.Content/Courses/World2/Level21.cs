/*
 * Makes the twenty-first course from ramps, hills and one jump, chained from Start to Finish with
 * a checkpoint before the second climb.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Timber Line: the canyon's welcome, a wooden coaster of one long climb and camel backs.</summary>
internal sealed class Level21() : CampaignCourse(21)
{
    /// <summary>
    /// The sign of a Ramp's first argument picks climb or descent: 25 and 22 go up, -28 goes down,
    /// while the other two arguments stay positive.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Put(Prop.Sign)
        .Ramp(25, 45, 50).Coins(8)
        .Straight(20).Put(Prop.Balloons)
        .Ramp(-28, 30, 60).Coins(7)
        .Hill(55, 4).Coins(10)
        .Straight(10).Hill(48, 3).Coins(8)
        .Straight(20).Put(Prop.Planks)
        .Checkpoint()
        .Straight(15).Ramp(22, 30, 55).Coins(7)
        .Bend(60, 9).Coins(10)
        .Straight(15).DiamondDrop(8)
        .Straight(15).Hill(45, 3).Coins(9)
        .Straight(10).FlipFork(low => low.Straight(15).Put(Prop.Blower).Straight(20))
        .Straight(25).Put(Prop.ArrowSign).Jump(20)
        .Straight(30).Row(Prop.Sign, 2)
        .Finish();
}

/*
 * Winds the twenty-fifth course through three stretches in which Flume, Rapids and Backflow turn
 * water on and Dry turns it off; both checkpoints are reached on dry track.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Gold Sluice: a breather down the miners' water chutes, thick with coins.</summary>
internal sealed class Level25() : CampaignCourse(25)
{
    /// <summary>
    /// The low deck of the fork calls Dry itself after its Backflow, while the high deck stays on
    /// Flume. Flume is called again after the join.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(10).Spiral(11, 15).Coins(6)
        .Straight(10).Spiral(11, 12).Coins(7)
        .Straight(15).Jump(30, -2)
        .Straight(40).Flume().Bend(70, 10, -7).Coins(7)
        .Dry().Checkpoint()
        .Flume().Dip(50, 2).Coins(6)
        .Rapids().Slope(70, -7).Coins(8)
        .Straight(20).Row(Prop.Hoop, 4).Pool(40).Coins(5, up: 1.2f)
        .Dry().Straight(10).Ramp(25, 20, 50).Coins(3)
        .Checkpoint()
        .Straight(35)
        .Fork(
            high => high.Flume().Straight(30).Coins(5, from: 0.4f).Hill(50, 1.5f).Coins(6).Put(Prop.Balloons),
            low => low.Straight(25).Diamond(0.5f).Backflow().Straight(30).Dry().Straight(25).Put(Prop.Planks))
        .Flume().Bend(65, -10).Coins(7)
        .Rapids().Dip(70, 3).Coins(7)
        .Straight(10).Jump(20, reach: 0.4f)
        .Dry().Straight(30).Row(Prop.Sign, 3)
        .Finish();
}

/*
 * Lays course 49 as one chain of Route calls in three sections, switching between Rapids stretches
 * lined with props and Dry stretches.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Snow Plough: full speed on ice through barricades, then a dead stop for the stampers.</summary>
internal sealed class Level49() : CampaignCourse(49)
{
    /// <summary>
    /// Before the first two checkpoints, Dry and Straight(20) stand between the ice and the stomper
    /// gate, leaving room to slow down. The second section then adds another stomper after just
    /// Straight(8). The last section has Rapids and planks but no stomper.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(70, 8).Coins(12)
        .Rapids().Straight(40).Row(Prop.Planks, 3)
        .Dip(70, 3).Coins(12)
        .Straight(25).Row(Prop.Sign, 4)
        .Dry().Straight(20).Gate(Prop.Stomper)
        .Straight(20).Coins(5).Jump(24)
        .Straight(30)
        .Checkpoint()
        .Rapids().Straight(30).Row(Prop.Planks, 2).Bend(80, 10, 6).Coins(12)
        .Straight(25).Row(Prop.Sign, 3)
        .Dry().Straight(20).Gate(Prop.Stomper)
        .Straight(8).Gate(Prop.Stomper)
        .Slope(70, 9).Coins(12)
        .Straight(15).DiamondDrop(8)
        .Straight(15)
        .Checkpoint()
        .Rapids().Straight(35).Coins(8).SpikeHop(4)
        .Straight(30).Row(Prop.Planks, 3)
        .Dry().Straight(20).Slope(65, 8).Coins(11)
        .Straight(10).Plunge()
        .Straight(15).Put(Prop.Planks)
        .Finish();
}

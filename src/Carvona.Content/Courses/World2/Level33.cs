/*
 * Lays the thirty-third course around three half-turn walls, one before the checkpoint and two
 * after it.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Switchback: the rails double back, and the rider crosses the ceiling upside down.</summary>
internal sealed class Level33() : CampaignCourse(33)
{
    /// <summary>
    /// The third wall turns by -180, against the 180 of the others. Plain straights of 30, 35 and
    /// 45 follow them, giving the rider room to settle.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(7).Put(Prop.ArrowSign)
        .Wall(180, 18, 7).Coins(6)
        .Straight(30).Put(Prop.Balloons)
        .Slope(60, -8).Coins(12)
        .Straight(15).Jump(20)
        .Straight(30).Put(Prop.Planks)
        .Hill(50, 3).Coins(12)
        .Checkpoint()
        .Straight(20).Wall(180, 24, 7).Coins(7)
        .Straight(35).DiamondDrop(7)
        .Straight(30).Coins(8)
        .Wall(-180, 18, 7).Coins(5)
        .Straight(45).Row(Prop.Sign, 2)
        .Boost().Loop(7).Coins(12, from: 0.3f, to: 0.7f)
        .Straight(20)
        .Finish();
}

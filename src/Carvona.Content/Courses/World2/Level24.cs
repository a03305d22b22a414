/*
 * Lays the twenty-fourth course so that blowers come before the jumps and fans after them, with
 * one checkpoint midway.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Dust Devils: headwinds that shorten every jump, and updraughts that give it back.</summary>
internal sealed class Level24() : CampaignCourse(24)
{
    /// <summary>
    /// The blower ahead of the first jump stands at the very end of its straight. Pace(15) and a
    /// reach of 0.45 follow it, fitting Jump(26) to a slowed rider.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(4).Straight(30).Put(Prop.Blower, at: 0.9f)
        .Slope(60, 8).Coins(9)
        .Straight(25).Put(Prop.Blower, at: 1).Pace(15).Jump(26, reach: 0.45f)
        .Straight(25).Slope(55, 7).Coins(8)
        .Straight(15).Glide(2).Coins(3, up: 1.5f)
        .Checkpoint()
        .Straight(30).Put(Prop.Blower, at: 0.8f).Coins(5)
        .Straight(20).Put(Prop.Blower, at: 1).Slope(55, 8).Coins(9)
        .StuntRamp().Jump(26, reach: 0.25f).Diamond(0.55f)
        .Straight(20).Slope(60, 9).Coins(8)
        .Straight(20).CameraPoint(46).Glide(3).Coins(4, up: 1.5f)
        .Straight(30).Put(Prop.Blower).Coins(6)
        .Finish();
}

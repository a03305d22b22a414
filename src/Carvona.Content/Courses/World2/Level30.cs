/*
 * Runs the thirtieth course through three stretches whose jumps widen from 16 to 20 to 26 to 28,
 * ending on the only BigJump.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Canyon Leap: everything builds to one booster-fed flight across the gorge.</summary>
internal sealed class Level30() : CampaignCourse(30)
{
    /// <summary>
    /// Rapids begins before the last ramp and Dry comes after the landing, so hoops, booster and
    /// flight share one fast run. The jump falls 6 to a landing of 20.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(60, 8).Coins(9)
        .Straight(15).Jump(16)
        .Straight(25).Ramp(28, 35, 50).Coins(6)
        .Straight(20).Put(Prop.Sign).Boost().Jump(20)
        .Straight(40).Put(Prop.Planks).Coins(7)
        .Checkpoint()
        .Straight(15).StuntRamp().Jump(26, reach: 0.25f).Diamond(0.55f)
        .Straight(20).Wall(75, 26).Coins(5)
        .Straight(10).Spiral(10, 12).Coins(8)
        .Straight(20).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(10).Rapids().Ramp(-20, 35, 90).Coins(7)
        .Straight(20).Row(Prop.Hoop, 4)
        .Boost().BigJump(28, -6, reach: 0.65f, landing: 20, slowMotion: true)
        .Dry().Straight(40).Row(Prop.Sign, 3).Coins(6)
        .Finish();
}

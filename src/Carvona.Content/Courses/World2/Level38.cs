/*
 * Lays the thirty-eighth course with twelve boosters over three stretches: five, then four, then
 * three.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Runaway Train: boosters from end to end; jump, land and jump again without lifting.</summary>
internal sealed class Level38() : CampaignCourse(38)
{
    /// <summary>
    /// Boost comes directly before the piece it feeds, so a loop or leap that is moved must take
    /// its Boost along. Leaps of 14 and 16 are followed by straights of 55 and 65, long enough to
    /// land and settle.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3).Boost()
        .Straight(25).Put(Prop.Planks).Boost()
        .Hill(70, 3).Coins(7)
        .Boost().Jump(14)
        .Straight(20).Boost().Loop(8).Coins(5, from: 0.3f, to: 0.7f)
        .Straight(15).Boost().Ramp(20, 30, 80).Coins(4)
        .Checkpoint()
        .Straight(15).Boost().Bend(70, 10).Coins(7)
        .Boost().Leap(14, -1)
        .Straight(55).Put(Prop.Planks, at: 0.8f).Boost().Leap(16, 0)
        .Straight(65).Coins(6, from: 0.5f).Boost().Slope(80, 10).Coins(7)
        .Straight(10).StuntRamp().Jump(20, reach: 0.25f).Diamond(0.55f)
        .Straight(30)
        .Checkpoint()
        .Straight(15).Boost().Loop(9).Coins(5, from: 0.3f, to: 0.7f)
        .Boost().Loop(7).Coins(6, from: 0.3f, to: 0.7f)
        .Straight(10).Slope(70, 8).Boost().BigJump(22, slowMotion: true)
        .Straight(30).Row(Prop.Planks, 3)
        .Finish();
}

/*
 * Lays course 46 as one chain of Route calls in three sections, built around four jumps that each
 * follow directly on a StuntRamp.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Crevasse: gaps too wide for any ride, unless a flip has just boosted it.</summary>
internal sealed class Level46() : CampaignCourse(46)
{
    /// <summary>
    /// The jumps widen in order, 22, 24, 26 and 28. The first takes reach 0.3 and the others 0.72,
    /// so width and reach need judging together when one is changed.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3).Slope(70, 9).Coins(7)
        .StuntRamp().Jump(22, reach: 0.3f)
        .Straight(45).Put(Prop.Sign).Slope(70, 9).Coins(7)
        .Straight(15).StuntRamp().Jump(24, reach: 0.72f)
        .Straight(40)
        .Checkpoint()
        .Straight(15).Spiral(10, 14).Coins(6)
        .Straight(15).StuntRamp().Jump(26, reach: 0.72f).Diamond(0.55f)
        .Straight(45).Hill(70, 3).Coins(7)
        .Slope(70, 10).Coins(7)
        .Checkpoint()
        .Straight(20).Wall(70, 12).Coins(2)
        .Straight(25).StuntRamp().BigJump(28, reach: 0.72f, slowMotion: true)
        .Straight(45).Row(Prop.Hoop, 3).Coins(5)
        .Finish();
}

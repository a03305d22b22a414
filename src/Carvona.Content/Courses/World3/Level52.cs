/*
 * Lays course 52 as one chain of Route calls in three sections, setting Pendulum and LatePendulum
 * gates between slopes, a loop, a fork and jumps.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Pendulum Pass: a narrow pass of swinging balls, out of step with each other.</summary>
internal sealed class Level52() : CampaignCourse(52)
{
    /// <summary>
    /// Neighbouring gates on the main line differ in kind within a section: Pendulum, Late, then
    /// Late, Pendulum, Late with Straight(5) between. Keep that alternation when adding one. The
    /// fork follows a StuntRamp and takes reach 0.85; its high way holds the diamond and its low
    /// way one more pendulum.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(4).Slope(65, 7).Coins(10)
        .Gate(Prop.Pendulum)
        .Straight(10).Coins(3).Gate(Prop.LatePendulum)
        .Straight(25).Boost().Loop(8).Coins(8, from: 0.3f, to: 0.7f)
        .Straight(30).Jump(22)
        .Straight(30)
        .Checkpoint()
        .Bend(70, -10, 8).Coins(10)
        .Gate(Prop.LatePendulum)
        .Straight(5).Gate(Prop.Pendulum)
        .Straight(5).Coins(2).Gate(Prop.LatePendulum)
        .Straight(15).Slope(65, 8).Coins(10)
        .Straight(15).StuntRamp()
        .Fork(
            high => high.Straight(50).Coins(8, from: 0.4f).Diamond(0.7f).Put(Prop.Balloons),
            low => low.Straight(10).Gate(Prop.Pendulum), reach: 0.85f)
        .Checkpoint()
        .Straight(20).Spiral(10, 12).Coins(8)
        .Straight(10).Plunge()
        .Gate(Prop.Pendulum)
        .Rapids().Straight(40).Coins(7).BigJump(18)
        .Dry().Straight(10).FlipFork(low => low.Straight(10).Pool(40).Straight(10).Put(Prop.Blower).Straight(20))
        .Straight(20).Coins(5)
        .Finish();
}

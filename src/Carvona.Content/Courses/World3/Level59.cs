/*
 * Lays course 59 as one chain of Route calls in three sections, pairing Boost with loops, walls
 * and big jumps on Rapids stretches.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Comet: the fastest track there is, boosters on ice through giant loops and flights to the horizon.</summary>
internal sealed class Level59() : CampaignCourse(59)
{
    /// <summary>
    /// Each loop (12, 14, 10) has a Boost directly before it, and its coins run from 0.3 to 0.7,
    /// the middle 40 percent. The last BigJump grows from 18 to 30 and gets a fall of -8 and a
    /// landing of 24.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(70, 30).Coins(5)
        .Rapids().Slope(90, -9).Coins(10)
        .Boost().Loop(12).Coins(8, from: 0.3f, to: 0.7f)
        .Straight(15).Boost().BigJump(18)
        .Straight(55).Row(Prop.Hoop, 4).Coins(8)
        .Dry().Checkpoint()
        .Rapids().Straight(20).Boost().Wall(90, 34).Coins(5)
        .Straight(25).Boost().Loop(14).Coins(8, from: 0.3f, to: 0.7f)
        .Dry().Straight(25).StuntRamp().Jump(26, reach: 0.72f).Diamond(0.55f)
        .Straight(45).Slope(80, 12).Coins(10)
        .Checkpoint()
        .Rapids().Straight(20).Boost().Wall(90, 40).Coins(6)
        .Straight(25).Ramp(-15, 20, 100).Coins(4)
        .Boost().Loop(10).Coins(8, from: 0.3f, to: 0.7f)
        .Straight(15).Boost().BigJump(30, -8, landing: 24, slowMotion: true)
        .Dry().Straight(55).Row(Prop.Sign, 4).Coins(8)
        .Finish();
}

/*
 * Stacks the fortieth course in four stretches with three checkpoints, climbing again by walls
 * after its descents and saving the widest jump for last.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Copper Colossus: the canyon's finale, up its tallest trestle and off it in three enormous steps.</summary>
internal sealed class Level40() : CampaignCourse(40)
{
    /// <summary>
    /// Wall 26 leads up to the plunge, and wall 30 with a spiral of 14 to the final ramp. Rapids
    /// holds from that ramp until Dry, past hoops, booster and a jump of 32 that falls 8.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Ramp(30, 35, 50).Coins(9)
        .Straight(10).Wall(180, 18, 7).Coins(5)
        .Straight(25).Gate(Prop.Stomper)
        .Straight(20).Boost().Loop(8).Coins(13, from: 0.3f, to: 0.7f)
        .Straight(20).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(20).CameraPoint(50).Drop(16, landing: 22)
        .Straight(30).SpikeHop(3)
        .Straight(15).Glide(3).Coins(4, up: 1.5f)
        .Straight(35).Wall(90, 26).Coins(8)
        .Straight(25).Plunge(10)
        .Checkpoint()
        .Straight(15).StuntRamp().Jump(26, reach: 0.25f).Diamond(0.55f)
        .Straight(25).Gate(Prop.Pendulum)
        .Wall(80, 30).Coins(8)
        .Straight(10).Spiral(11, 14).Coins(12)
        .Straight(15)
        .Checkpoint()
        .Straight(10).Rapids().Ramp(-22, 30, 90).Coins(8)
        .Straight(15).Row(Prop.Hoop, 4).Boost().BigJump(32, -8, reach: 0.6f, landing: 24, slowMotion: true)
        .Dry().Straight(45).Row(Prop.Planks, 3).Put(Prop.Balloons)
        .Finish();
}

/*
 * Lays course 60 as one chain of Route calls, in which three checkpoints mark off four sections
 * that bring together loops, walls, gates, glides and jumps.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Starlight Summit: the last climb, through everything, to the top of the world and the leap from it.</summary>
internal sealed class Level60() : CampaignCourse(60)
{
    /// <summary>
    /// The first three sections hold one gate each: pendulum, stomper, late pendulum. The fourth
    /// has none and builds up to the leap instead. Boost stands directly before BigJump(34, -12),
    /// which has a landing of 28, so keep those two together. Wall(180, ...) appears once in each
    /// of the middle sections, with 22 and then 18.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(6).Boost().Loop(9).Coins(11, from: 0.3f, to: 0.7f)
        .Straight(15).Wall(90, 24).Coins(6)
        .Straight(25).SpikeHop(3)
        .Straight(10).Gate(Prop.Pendulum)
        .Straight(25).StuntRamp().Jump(24, reach: 0.72f)
        .Straight(35)
        .Checkpoint()
        .Straight(15).Wall(180, 22, 7).Coins(6)
        .Straight(20).Plunge()
        .Straight(10).Glide(4).Coins(4, up: 1.5f)
        .Straight(45).Gate(Prop.Stomper)
        .Straight(10).Spiral(10, 16).Coins(11)
        .Checkpoint()
        .Straight(15).Wall(90, 10).Coins(4)
        .Straight(25).DiamondDrop(8)
        .Straight(45).Gate(Prop.LatePendulum)
        .Straight(10).Wall(180, 18, 7).Coins(5)
        .Straight(10).Spiral(9, 14).Coins(11)
        .Straight(15).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(15).Wall(-40, 20, 25).Coins(6)
        .Rapids().Straight(10).Loop(12).Coins(11, from: 0.3f, to: 0.7f)
        .Straight(15).Row(Prop.Hoop, 4).Boost().BigJump(34, -12, landing: 28, slowMotion: true)
        .Dry().Straight(45).Row(Prop.Planks, 3)
        .Straight(25).Row(Prop.Balloons, 3).Coins(7)
        .Finish();
}

using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Starlight Summit: the last climb, through everything, to the top of the world and the leap from it.</summary>
internal sealed class Level60() : CampaignCourse(60)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3).Boost().Loop(9).Coins(7, from: 0.3f, to: 0.7f)
        .Straight(15).Wall(90, 24).Coins(4)
        .Straight(25).SpikeHop(3)
        .Straight(10).Gate(Prop.Pendulum)
        .Straight(25).StuntRamp().Jump(24, reach: 0.72f)
        .Straight(35)
        .Checkpoint()
        .Straight(15).Wall(180, 22, 7).Coins(4)
        .Straight(20).Plunge()
        .Straight(10).Glide(4).Coins(2, up: 1.5f)
        .Straight(45).Gate(Prop.Stomper)
        .Straight(10).Spiral(10, 16).Coins(7)
        .Checkpoint()
        .Straight(15).Wall(90, 30).Coins(4)
        .Straight(25).DiamondDrop(8)
        .Straight(20).Gate(Prop.Windmill)
        .Straight(10).Wall(180, 18, 7).Coins(3)
        .Straight(10).Spiral(9, 14).Coins(7)
        .Straight(15).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(15).Wall(-40, 20, 25).Coins(4)
        .Rapids().Straight(10).Loop(12).Coins(7, from: 0.3f, to: 0.7f)
        .Straight(15).Row(Prop.Hoop, 4).Boost().BigJump(34, -12, landing: 28, slowMotion: true)
        .Dry().Straight(45).Row(Prop.Planks, 3)
        .Straight(25).Row(Prop.Balloons, 3).Coins(4)
        .Finish();
}

using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>First Frost: the peaks' welcome, a long ice chute into a first night flight; keep the nose up.</summary>
internal sealed class Level41() : CampaignCourse(41)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(60, 30).Coins(6)
        .Straight(15).Put(Prop.Balloons)
        .Rapids().Ramp(-18, 50, 90).Coins(8)
        .Bend(80, 10, -4).Coins(10)
        .Straight(15).Loop(8).Coins(9, from: 0.3f, to: 0.7f)
        .Straight(20).Row(Prop.Hoop, 4)
        .Dry().Checkpoint()
        .Straight(10).Spiral(11, 15).Coins(9)
        .Rapids().Slope(80, -6).Coins(10)
        .Straight(10).BigJump(24)
        .Dry().Straight(45).Row(Prop.Sign, 2)
        .Slope(70, 10).Coins(10)
        .Straight(20).DiamondDrop(9)
        .Straight(25).Glide(3).Coins(5, up: 1.5f)
        .Straight(40).Coins(7)
        .Finish();
}

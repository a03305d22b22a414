using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Giant's Stairs: down the canyon wall in drops that grow; lift the nose before each landing.</summary>
internal sealed class Level22() : CampaignCourse(22)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(80, 34).Coins(6)
        .Straight(25).Put(Prop.Balloons).Drop(4)
        .Straight(25).Coins(4).Drop(7)
        .Straight(25).Put(Prop.Planks).Drop(10)
        .Straight(30).Coins(5)
        .Checkpoint()
        .Straight(10).Spiral(10, 16).Coins(8)
        .Straight(10).Spiral(10, 16).Coins(8)
        .Straight(25).Put(Prop.ArrowSign).DiamondDrop(12)
        .Straight(35).Coins(5).CameraPoint(45).Drop(18, landing: 20)
        .Straight(30).Row(Prop.Hoop, 3)
        .Hill(55, 3).Coins(8)
        .Finish();
}

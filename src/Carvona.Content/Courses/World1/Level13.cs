using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Sea Urchins: the first spikes. Keep the speed up, and the little ramps do the rest.</summary>
internal sealed class Level13() : CampaignCourse(13)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(4)
        .SpikeHop()
        .Straight(20).Put(Prop.Parasol).Hill(50, 2).Coins(8)
        .SpikeHop()
        .Flume().Slope(55, -5).Coins(8)
        .Dry().Straight(15).SpikeHop(2)
        .Straight(20).Put(Prop.Sign)
        .Checkpoint()
        .Slope(60, 9).Coins(8)
        .Straight(15).DiamondDrop(6)
        .Straight(20).SpikeHop(2)
        .Bend(45, -7).Coins(7)
        .SpikeHop(2)
        .Straight(10).SpikeHop(3)
        .Straight(20).Row(Prop.BeachBall, 3).Coins(3)
        .Finish();
}

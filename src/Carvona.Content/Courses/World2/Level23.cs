using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Stamp Mill: ore stampers, one at a time and then in a pair; pass as they rise.</summary>
internal sealed class Level23() : CampaignCourse(23)
{
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Hill(55, 3).Coins(12)
        .Gate(Prop.Stomper)
        .Straight(15).Slope(60, 8).Coins(13)
        .Straight(20).Jump(22)
        .Straight(10).FlipFork(low => low.Straight(15).Put(Prop.Blower).Straight(20))
        .Straight(10).Put(Prop.Planks).Coins(4)
        .Checkpoint()
        .Bend(50, -8, 5).Coins(11)
        .Gate(Prop.Stomper)
        .Straight(10).Coins(4).Gate(Prop.Stomper).Diamond(0.5f, up: -0.3f)
        .Straight(20).Jump(26)
        .Straight(20)
        .Straight(15).Boost().Loop(7).Coins(12, from: 0.3f, to: 0.7f)
        .Straight(25).Row(Prop.Sign, 2)
        .Finish();
}

/*
 * Lays course 50 as one chain of Route calls in three sections, turning the track back under
 * itself with Wall calls of 180 either way.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Under the Ice: the track goes over an edge and carries on beneath itself, again and again.</summary>
internal sealed class Level50() : CampaignCourse(50)
{
    /// <summary>
    /// The first section has two Wall(-180, 24, 7), adding up to -360, and the second has two
    /// Wall(180, 20, 7), adding up to 360. The last has a single -180, so dropping one of a pair
    /// changes that sum.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(90, 34).Coins(7)
        .Straight(40).Put(Prop.ArrowSign).Wall(-180, 24, 7).Coins(6)
        .Straight(50).Put(Prop.Sign).Wall(-180, 24, 7).Coins(6)
        .Straight(45).Jump(20)
        .Straight(35)
        .Checkpoint()
        .Straight(15).Wall(180, 20, 7).Coins(5)
        .Straight(15).Wall(180, 20, 7).Coins(5)
        .Straight(25).Plunge(10)
        .Slope(65, 8).Coins(12)
        .Straight(15).DiamondDrop(8)
        .Checkpoint()
        .Straight(35).Coins(7).Wall(-180, 30, 8).Coins(7)
        .Rapids().Straight(55).Loop(9).Coins(10, from: 0.3f, to: 0.7f)
        .Straight(20).BigJump(20)
        .Dry().Straight(10).FlipFork(low => low.Straight(15).Put(Prop.Blower).Straight(20))
        .Straight(20).Coins(6)
        .Finish();
}

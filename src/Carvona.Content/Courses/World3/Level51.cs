/*
 * Lays course 51 as one chain of Route calls in three sections, made mainly of hills in close
 * succession.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Moguls: bumps that throw the rider into the next one; lean, or brake and stay low.</summary>
internal sealed class Level51() : CampaignCourse(51)
{
    /// <summary>
    /// Repeat applies its lambda to the route again and again: three hills of 4 coins give 12, and
    /// four later give 16. The middle run is written out because its hills grow, (24, 2), (28, 3),
    /// (32, 4). Grip covers the steep pair up to Dry.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3)
        .Repeat(3, again => again.Hill(26, 1.6f).Coins(4))
        .Straight(35).Slope(70, 9).Coins(8)
        .Straight(10).Hill(30, 3).Coins(4).Hill(30, 3)
        .Straight(45).Put(Prop.Sign).Jump(20)
        .Straight(30)
        .Checkpoint()
        .Slope(70, 9).Coins(8)
        .Straight(10).Hill(24, 2).Hill(28, 3).Coins(4).Hill(32, 4)
        .Straight(55).Coins(7, from: 0.6f).Plunge()
        .Straight(10).Grip().Hill(24, 4).Coins(3).Hill(24, 4).Coins(4)
        .Dry().Straight(15)
        .Checkpoint()
        .Straight(15).Slope(70, 10).Coins(8)
        .Straight(20).DiamondDrop(8)
        .Repeat(4, again => again.Hill(28, 2.5f).Coins(4))
        .Straight(50).Row(Prop.Hoop, 3, from: 0.6f)
        .Finish();
}

/*
 * Lays course 47 as one chain of Route calls in three sections, stepping down through repeated
 * Plunge calls with a drop or a fork between them.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Glacier Steps: narrow ledges down an ice fall, with a brake before every edge.</summary>
internal sealed class Level47() : CampaignCourse(47)
{
    /// <summary>
    /// Plunge runs as default, 10, 11, 9, default, so two of the five follow any change to its
    /// default. Coins with from: 0.6f start past the middle of their piece, and the closing jump
    /// has its own Rapids to Dry stretch.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(85, 40).Coins(8)
        .Straight(20).Put(Prop.Balloons).Plunge()
        .Plunge(10)
        .Coins(5, from: 0.6f).Straight(15).Drop(5)
        .Straight(10).FlipFork(low => low.Straight(10).Pool(40))
        .Straight(10).Coins(6)
        .Checkpoint()
        .Straight(15).Wall(85, 28).Coins(6)
        .Straight(15).Plunge(11)
        .Coins(4, from: 0.6f).DiamondDrop(8)
        .Straight(20).Plunge(9)
        .Straight(10).Put(Prop.Sign)
        .Checkpoint()
        .Straight(15).Slope(70, 9).Coins(12)
        .Straight(10).Plunge()
        .Rapids().Straight(35).Coins(7).Jump(16)
        .Dry().Straight(10).FlipFork(low => low.Straight(10).Pool(40).Straight(10).Put(Prop.Blower).Straight(20))
        .Straight(15).Row(Prop.Hoop, 3).Coins(6)
        .Finish();
}

/*
 * Strings props along short pieces on both sides of a checkpoint; several Put and Row calls in a
 * row share one stretch and place by fractions of it.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Beach Party: a crowded promenade where everything in the way is there to be bowled over.</summary>
internal sealed class Level07() : CampaignCourse(7)
{
    /// <summary>
    /// On the first 25 m the balls stand at 5, 10, 15 and 20 m and the parasol at 12.5. Boost
    /// counts for 25 m past its own straight, so the jump after the 30 m straight and the slope is
    /// reckoned without it.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Row(Prop.BeachBall, 4).Put(Prop.Parasol)
        .Hill(45, 2).Coins(8)
        .Straight(30).Put(Prop.Boy, at: 0.3f).Put(Prop.Girl, at: 0.7f).Put(Prop.Parasol)
        .Bend(45, 7).Coins(8)
        .Pool(28).Put(Prop.Balloons)
        .Straight(25).Row(Prop.Sign, 3)
        .Slope(50, 6).Coins(8).Put(Prop.Parasol, at: 0.9f)
        .Straight(10).Jump(32, -2, reach: 0.4f)
        .Straight(15).FlipFork(low => low.Straight(15).Row(Prop.BeachBall, 3).Pool(25))
        .Straight(10)
        .Checkpoint()
        .Straight(20).Put(Prop.Planks).Put(Prop.Parasol, at: 0.1f)
        .Straight(20).Row(Prop.Girl, 2).DiamondDrop(6)
        .Straight(25).Row(Prop.BeachBall, 5)
        .Bend(45, -7).Coins(8)
        .Boost().Straight(30).Put(Prop.Boy, at: 0.2f).Put(Prop.Sign).Put(Prop.Girl, at: 0.8f)
        .Slope(55, 6).Coins(9).Put(Prop.Balloons)
        .Straight(10).Jump(32, -2, reach: 0.4f)
        .Straight(25).Row(Prop.Planks, 2)
        .Finish();
}

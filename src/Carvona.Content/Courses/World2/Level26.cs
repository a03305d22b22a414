/*
 * Chains the twenty-sixth course around three pendulum gates, the middle one of the late kind,
 * with a fork between the second and the third.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Wrecking Yard: swinging balls between walls of planks.</summary>
internal sealed class Level26() : CampaignCourse(26)
{
    /// <summary>
    /// Inside the fork the high deck has 40 + 20 = 60 of straight and the low one 20 + 10 + 25 =
    /// 55, with the diamond on the short middle piece.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Row(Prop.Planks, 2)
        .Slope(55, 6).Coins(12)
        .Gate(Prop.Pendulum)
        .Straight(20).Put(Prop.Planks).Hill(50, 3).Coins(12)
        .Straight(15).Jump(24)
        .Straight(25).Row(Prop.Sign, 3)
        .Checkpoint()
        .Bend(55, 8, 6).Coins(12)
        .Gate(Prop.LatePendulum)
        .Straight(20).Put(Prop.Planks)
        .Fork(
            high => high.Straight(40).Coins(10, from: 0.4f).Put(Prop.Sign).Straight(20),
            low => low.Straight(20).Put(Prop.Planks, at: 0.9f).Straight(10).Diamond(0.5f).Straight(25).Put(Prop.Planks))
        .Straight(15).Coins(5).Gate(Prop.Pendulum)
        .Straight(20).Row(Prop.Planks, 3)
        .Boost().Jump(18)
        .Straight(25).Coins(7)
        .Finish();
}

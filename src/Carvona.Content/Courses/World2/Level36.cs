/*
 * Divides the thirty-sixth course by two checkpoints into three stretches, each with one windmill
 * gate, and puts a fork at the end of the second.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Windmill Ridge: over the crests of a windy ridge, with sails turning in every saddle.</summary>
internal sealed class Level36() : CampaignCourse(36)
{
    /// <summary>
    /// Both headwind jumps have a blower at the very end of the straight and a reach of 0.45. The
    /// first is laid for Pace(17); the second calls Boost after the blower, so the push comes last.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(60, 9).Coins(9)
        .Hill(50, 3).Coins(8)
        .Straight(20).Gate(Prop.Windmill)
        .Straight(15).Slope(55, 8).Coins(9)
        .Straight(20).Put(Prop.Blower, at: 1).Pace(17).Jump(22, reach: 0.45f)
        .Straight(25)
        .Checkpoint()
        .Bend(55, 9, 7).Coins(8)
        .Gate(Prop.Windmill)
        .Straight(20).Glide(2).Coins(4, up: 1.5f)
        .Straight(35).Slope(60, 9).Coins(9)
        .Straight(25)
        .Fork(
            high => high.Straight(45).Coins(8, from: 0.4f).Put(Prop.Balloons),
            low => low.Straight(25).Diamond(0.5f).Straight(30).Put(Prop.Blower, at: 1))
        .Checkpoint()
        .Straight(15).Hill(50, 3).Coins(8)
        .Straight(20).Gate(Prop.Windmill)
        .Straight(20).Put(Prop.Blower, at: 1).Boost().Jump(18, reach: 0.45f)
        .Straight(30).Put(Prop.Sign).Coins(5)
        .Finish();
}

/*
 * Lays course 57 as one chain of Route calls in three sections, each with a Backflow stretch ended
 * by Dry, and with blowers and water cannons along the way.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Wind Chill: gusts, cannons and thaw water take the speed away just before the jumps that need it.</summary>
internal sealed class Level57() : CampaignCourse(57)
{
    /// <summary>
    /// The jumps of 22, 24 and 26 each have a Boost or StuntRamp directly before them, to win back
    /// speed lost to the hazards. Taking one out leaves its jump without that help. Hazards with
    /// at: 0.9f or 1 stand near the end of their piece.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(4).Backflow().Straight(35).Put(Prop.Blower, at: 1).Coins(6)
        .Dry().Straight(10).Boost().Jump(22)
        .Straight(45).Put(Prop.WaterCannon, at: 0.9f).Slope(70, 9).Coins(10)
        .Straight(15).StuntRamp().Jump(24, reach: 0.72f)
        .Straight(40).Put(Prop.Blower, at: 0.9f)
        .Checkpoint()
        .Backflow().Slope(60, 6).Coins(9)
        .Dry().Straight(40).Put(Prop.WaterCannon, at: 0.9f)
        .Straight(25).Glide(3).Coins(4, up: 1.5f)
        .Straight(45).Put(Prop.Blower, at: 0.9f).Gate(Prop.Windmill)
        .Straight(15).Slope(70, 10).Coins(10)
        .Straight(15).Drop(7)
        .Checkpoint()
        .Backflow().Straight(30).Coins(6).Put(Prop.Blower, at: 1)
        .Dry().Slope(70, 10).Coins(10)
        .Straight(15).StuntRamp().BigJump(26, reach: 0.72f).Diamond(0.55f)
        .Straight(45).Put(Prop.WaterCannon).Coins(7)
        .Finish();
}

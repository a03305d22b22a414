/*
 * Strings the sixteenth course together from slopes and fan glides, with one checkpoint before the
 * climb to the longest glide.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Trade Winds: fans carry the rider over gaps that no ramp could cross.</summary>
internal sealed class Level16() : CampaignCourse(16)
{
    /// <summary>
    /// Glide goes from 1 to 2 to 4. The coins of the second and third are lifted by 1.5 to hang in
    /// the flight.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(55, 7).Coins(8)
        .Straight(20).Put(Prop.ArrowSign).Glide(1)
        .Straight(30).Row(Prop.BeachBall, 2).Hill(50, 2).Coins(8)
        .Straight(15).Glide(2).Coins(3, up: 1.5f)
        .Straight(35).Put(Prop.Blower, at: 0.9f).Coins(6)
        .Checkpoint()
        .Slope(60, 10).Coins(8)
        .StuntRamp().Jump(26, reach: 0.25f).Diamond(0.55f)
        .Straight(25).Slope(55, 8).Coins(8)
        .Straight(20).Put(Prop.Balloons).CameraPoint(62).Glide(4).Coins(4, up: 1.5f)
        .Flume().Straight(25).Bend(50, 8).Coins(8)
        .Finish();
}

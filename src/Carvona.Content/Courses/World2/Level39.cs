/*
 * Spaces six machine gates through the thirty-ninth course, two in each of the three stretches
 * between checkpoints.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Clockwork: every machine of the canyon, one after another, with a jump between the beats.</summary>
internal sealed class Level39() : CampaignCourse(39)
{
    /// <summary>
    /// Coins and props go on the piece laid before them, so the Coins(5) after Plunge dresses the
    /// plunge's end. A piece slipped in between would take the coins over.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(6).Gate(Prop.Pendulum)
        .Straight(15).Slope(55, 7).Coins(12)
        .Straight(10).Gate(Prop.Stomper)
        .Straight(30).Jump(22)
        .Straight(25).Coins(7)
        .Checkpoint()
        .Gate(Prop.Windmill)
        .Straight(10).Spiral(10, 13).Coins(13)
        .Straight(15).Plunge()
        .Coins(5).Gate(Prop.LatePendulum)
        .Straight(20).SpikeHop(3)
        .Checkpoint()
        .Slope(60, 9).Coins(13)
        .StuntRamp().Jump(26, reach: 0.25f).Diamond(0.55f)
        .Straight(25).Gate(Prop.Stomper)
        .Straight(10).Coins(4).Gate(Prop.Pendulum)
        .Straight(25).Row(Prop.Sign, 3)
        .Finish();
}

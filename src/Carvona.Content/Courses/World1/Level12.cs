/*
 * Joins level piers by Leap, whose reach sets how much of the flight is gap and how much passes
 * over the next deck.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Island Hopping: short piers over open water, each gap a little wider than the last.</summary>
internal sealed class Level12() : CampaignCourse(12)
{
    /// <summary>
    /// At reach 0.6, the last 40 percent of a flight is over the pier. Boost stands right before
    /// BigJump because its 4.5 m/s count for only 25 m, and the kicker takes about 10 of them.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Slope(50, 6).Coins(7)
        .Straight(15).Put(Prop.ArrowSign).Leap(30, -3, reach: 0.3f)
        .Straight(40).Put(Prop.Parasol).Leap(16, -1, reach: 0.5f)
        .Straight(40).Put(Prop.BeachBall, at: 0.7f).Leap(18, 0, reach: 0.55f)
        .Straight(45).Put(Prop.Parasol).Leap(20, 0, reach: 0.6f)
        .Straight(40).Coins(6, from: 0.4f)
        .Checkpoint()
        .Flume().Bend(55, 8, 5).Coins(8)
        .Dry().StuntRamp()
        .Fork(
            high => high.Straight(35).Coins(6, from: 0.4f).Diamond(0.8f).Leap(12, 0).Straight(30).Put(Prop.Balloons),
            low => low.Straight(20).Put(Prop.Parasol).Straight(25).Put(Prop.Boy).Pool(30), reach: 0.85f)
        .Slope(50, 6).Coins(7)
        .Boost().BigJump(22, reach: 0.6f)
        .Straight(25).Row(Prop.Hoop, 3)
        .Finish();
}

/*
 * Alternates backflow with dry deck, so the order of surface calls decides which pieces run
 * against the rider.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Against the Tide: water that runs the wrong way, and cannons; boosters and flips win the time back.</summary>
internal sealed class Level11() : CampaignCourse(11)
{
    /// <summary>
    /// Boost lays its 10 m straight on the current surface, so Dry comes before it and Backflow
    /// after. The diamond's 0.55 is a share of the whole flight, which Jump leaves as the stretch.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(3)
        .Backflow().Straight(30).Coins(4).Put(Prop.WarningSign, at: 0)
        .Dry().Boost().Backflow().Slope(45, 4).Coins(6)
        .Dry().Straight(40).Put(Prop.WaterCannon, at: 0.9f)
        .Hill(45, 2).Coins(6)
        .Straight(15).Jump(32, -1, reach: 0.4f)
        .Backflow().Straight(30).Row(Prop.Hoop, 3)
        .Dry().Checkpoint()
        .Straight(15).Slope(55, 8).Coins(6)
        .StuntRamp().Jump(24, reach: 0.25f).Diamond(0.55f)
        .Backflow().Dip(45, 2).Coins(5)
        .Dry().Straight(40).Put(Prop.WaterCannon, at: 0.9f).Coins(6)
        .Boost().Backflow().Straight(25).Put(Prop.WaterCannon)
        .Flume().Slope(55, -5).Coins(6)
        .Finish();
}
